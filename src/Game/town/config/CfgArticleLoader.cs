/*
 * Fills CfgArticle from the sheet "Main" of the article workbook. TableConvert2 first turns the
 * sheet into records by id and column title, then exe makes one item of each record. A missing
 * column or a scope piece that is no whole number stops the load with an error naming the article.
 */
namespace Game2;

public static class CfgArticleLoader
{
    public const string path = "/config/game2/article.xml";

    public static void exe()
    {
        var records = new Dictionary<string, Dictionary<string, string>>();
        MV.TableConvert2.exe(TownFiles.mainSheet(path), 2, records, path);
        foreach (var (id, record) in records)
        {
            string where = $"\"{path}\", article \"{id}\"";
            var item = new CfgArticleItem();
            item.presentaionList.AddRange(TownFiles.split(column(record, "Presentaion", where), ',', '\n'));
            var scope = TownFiles.split(column(record, "TileScope", where), ',', '\n');
            // Fewer than four pieces leave the footprint at zeros; pieces past the fourth are
            // ignored.
            if (scope.Count >= 4)
            {
                item.tileScopeOffsetX = TownFiles.toInt(scope[0], where);
                item.tileScopeOffsetY = TownFiles.toInt(scope[1], where);
                item.tileScopeWidth = TownFiles.toInt(scope[2], where);
                item.tileScopeHeight = TownFiles.toInt(scope[3], where);
            }
            CfgArticle.ins.data2.Add(id, item);
        }
    }

    private static string column(Dictionary<string, string> record, string title, string where) =>
        record.TryGetValue(title, out var v) ? v : throw new InvalidDataException($"{where}: no column \"{title}\"");
}
