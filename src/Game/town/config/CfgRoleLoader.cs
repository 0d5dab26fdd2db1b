/*
 * Fills CfgRole.data from the sheet "Main" of the role workbook.
 */
namespace Game2;

public static class CfgRoleLoader
{
    public const string path = "/config/game2/role.xml";

    public static void exe() => MV.TableConvert2.exe(TownFiles.mainSheet(path), 2, CfgRole.data, path);
}
