/*
 * Turns workbooks under the persistent data folder into the in-memory tables held by the `ins`
 * singletons such as Sale, StringTable and CfgSign. Each loader names a file and a sheet; the
 * private helpers read the text, parse the workbook, convert the rows below the header into string
 * records and pick typed cells out of them. The workbooks must already be in the data folder, so
 * Init releases the archive before InitCommon calls exe. Read failures and missing sheets or
 * columns surface as InvalidDataException with the file name in front.
 */
using Engine;
using MV;

namespace Common;

/// <summary>Loads the shared configuration workbooks once per process.</summary>
public static class ConfigLoader
{
    public const string shopFile = "/config/misc/shop.xml";
    public const string stringFile = "/config/misc/string.xml";
    public const string sectionFile = "/config/misc/world_section.xml";
    public const string signFile = "/config/misc/sign.xml";
    public const string lotteryFile = "/config/misc/lottery.xml";
    public const string giftFile = "/config/misc/home_gift.xml";
    public const string dialogueFile = "/config/misc/dialogue.xml";
    public const string currentStringTable = "string1";

    /// <summary>
    /// The string table and the record sheets are read with this same index, so they must all keep
    /// their header in the same place.
    /// </summary>
    private const int headerIdx = 2;

    /// <summary>Set before loading, so that a failed load is not repeated.</summary>
    public static bool isExe;

    /// <summary>Loads every table in order; a damaged workbook raises an error naming the file, sheet and cell.</summary>
    public static void exe()
    {
        // Guards against more than wasted work: section and dialogue append to shared lists, so a
        // second pass would duplicate their entries. Nothing here clears the flag when the engine
        // resets, so the tables stay loaded across a reset.
        if (isExe) return;
        isExe = true;
        propShop();
        stringTable();
        section();
        sign();
        lottery();
        HomeGift();
        dialogue();
    }

    public static void propShop()
    {
        foreach (var r in list(shopFile, "ShopProp"))
        {
            var item = new SaleItem
            {
                id = cell(r, "id", shopFile),
                num = integer(r, "Num", shopFile),
                money = integer(r, "Money", shopFile),
                name = cell(r, "Name", shopFile),
                description = cell(r, "Description", shopFile),
            };
            // Assigning through the indexer means a repeated id replaces the earlier item instead
            // of failing.
            Sale.ins.data[item.id] = item;
        }
    }

    public static void stringTable()
    {
        var grid = sheet(stringFile, "string");
        StringTable.ins.data = StringTableLoader.parse(grid, headerIdx, 1);
        // The table can only be selected after the data is in place; an unknown table name is
        // reported against the workbook.
        try { StringTable.ins.setCurrentTable(currentStringTable); }
        catch (KeyNotFoundException ex) { throw new InvalidDataException($"{stringFile}: {ex.Message}", ex); }
    }

    public static void section()
    {
        // Levels are numbered from 1 in one run across all enabled sections, so the row order of
        // the sheet decides which levels a section owns.
        int number = 1;
        foreach (var r in list(sectionFile, "world_section"))
        {
            var enabled = cell(r, "Enabled", sectionFile);
            if (MV.BoolText.tryParse(enabled) is not { } on)
                throw new InvalidDataException($"{sectionFile}, sheet \"world_section\", column \"Enabled\": \"{enabled}\" is not True or False");
            // A disabled row is skipped before the counter moves, so it takes up no level numbers
            // and the next enabled section closes the gap.
            if (!on) continue;
            var data = new Home.SectionData
            {
                id = cell(r, "id", sectionFile),
                levelNodeCount = integer(r, "LevelNodeCount", sectionFile),
                lookDistance = integer(r, "LookDistance", sectionFile),
                currentLevelDistance = integer(r, "CurrentLevelDistance", sectionFile),
                range1 = number,
            };
            // Both ends are inclusive. With counts 10 and 5, the first section covers 1 to 10,
            // number becomes 11, and the second covers 11 to 15. A count of 0 gives a range2 one
            // below range1, an empty range.
            data.range2 = number + data.levelNodeCount - 1;
            number += data.levelNodeCount;
            Home.SectionDataMgr.ins.data.Add(data);
        }
    }

    public static void sign() => CfgSign.ins.data = dictionary(signFile, "Sign");

    public static void lottery() => CfgLottery.ins.data = dictionary(lotteryFile, "Lottery");

    public static void HomeGift()
    {
        Home.GiftCfg.ins.data = dictionary(giftFile, "HomeGift");
        var misc = dictionary(giftFile, "Misc");
        // The "Misc" sheet is keyed by row, so the interval is the "Value" cell of the row
        // "Interval".
        if (!misc.TryGetValue("Interval", out var interval))
            throw new InvalidDataException($"{giftFile}, sheet \"Misc\": no row \"Interval\"");
        Home.GiftCfg.ins.interval = integer(interval, "Value", giftFile);
        // The countdown holds its own copy of the length, so the two have to be set together.
        // InitCommon has already loaded GiftLimit's saved state by this point.
        Home.GiftLimit.ins.countdown.len = Home.GiftCfg.ins.interval;
    }

    public static void dialogue()
    {
        foreach (var r in list(dialogueFile, "Main"))
        {
            var group = cell(r, "GroupId", dialogueFile);
            // The first row of a group creates its list; later rows append, so a group's lines
            // play back in sheet order even when its rows are not adjacent.
            if (!CfgDialogue.ins.data.TryGetValue(group, out var items)) CfgDialogue.ins.data[group] = items = new List<CfgDialogue.Item>();
            items.Add(new CfgDialogue.Item
            {
                str = cell(r, "Text", dialogueFile),
                nameId = cell(r, "NameId", dialogueFile),
                avatarId = cell(r, "AvatarId", dialogueFile),
                rolePos = CfgDialogue.rolePosOf(cell(r, "RolePos", dialogueFile)),
            });
        }
        // The key joins both cells: id "3" with trigger point "1" is stored under "3_1". A
        // repeated pair keeps the last row, and the value is the whole raw record, its cells still
        // text.
        foreach (var r in list(dialogueFile, "Trigger1"))
            CfgDialogueTrigger.ins.data[cell(r, "id", dialogueFile) + "_" + cell(r, "TriggerPoint", dialogueFile)] = r;
    }

    // ---- reading ----

    private static List<List<string>> sheet(string file, string name)
    {
        string text;
        try { text = Game.FileLoader.loadString(PathHelper.GetPersistentDataPath() + file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file}: {ex.Message}", ex);
        }
        // The workbook is read and parsed anew on each call, so a file with two sheets in use,
        // such as the gift file, is parsed twice.
        var sheets = ExcelXmlDataParser.Parse(text, file);
        return sheets.TryGetValue(name, out var grid) ? grid : throw new InvalidDataException($"{file}: no sheet \"{name}\"");
    }

    private static List<Dictionary<string, string>> list(string file, string name)
    {
        var records = new List<Dictionary<string, string>>();
        // The sheet is fetched inside the action, so reading and conversion both run under
        // convert's error handling. The InvalidDataException that sheet raises is not among the
        // types caught there and passes through unchanged.
        convert(file, name, () => TableConvert2.exe(sheet(file, name), headerIdx, records, $"{file}, sheet {name}"));
        return records;
    }

    private static Dictionary<string, Dictionary<string, string>> dictionary(string file, string name)
    {
        var records = new Dictionary<string, Dictionary<string, string>>();
        convert(file, name, () => TableConvert2.exe(sheet(file, name), headerIdx, records, $"{file}, sheet {name}"));
        return records;
    }

    /// <summary>
    /// Adds the file and sheet to errors that would otherwise only describe the bad key or
    /// argument, keeping the first exception as the inner one.
    /// </summary>
    private static void convert(string file, string name, Action action)
    {
        try { action(); }
        catch (Exception ex) when (ex is ArgumentException or KeyNotFoundException)
        {
            throw new InvalidDataException($"{file}, sheet \"{name}\": {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Only an absent column is an error; a cell that is present but empty comes back as it is.
    /// </summary>
    private static string cell(Dictionary<string, string> record, string column, string file) =>
        record.TryGetValue(column, out var text) ? text : throw new InvalidDataException($"{file}: no column \"{column}\"");

    private static int integer(Dictionary<string, string> record, string column, string file)
    {
        var text = cell(record, column, file);
        // The column name goes along so that the parser can mention it; the file name is added
        // here.
        try { return MV.NumberText.parseInt(text, column); }
        catch (FormatException ex) { throw new InvalidDataException($"{file}: {ex.Message}", ex); }
    }
}
