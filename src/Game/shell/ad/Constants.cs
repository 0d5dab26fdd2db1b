namespace Common;

/// <summary>
/// The ad network's identifiers. The application id, the rewarded-video placement and the log tag come
/// from the owner's <see cref="AdSettings"/>; the other placements are not used by the game and keep
/// placeholder values.
/// </summary>
public static class Constants
{
    private const string unusedPosId = "0000000000000000";

    public static string appid => AdSettings.current.appid;
    public static string rewardVideoPosId => AdSettings.current.rewardVideoPosId;
    public static string tagForLog => AdSettings.current.tagForLog;

    public const string bannerPosId = unusedPosId;
    public const string intersititialNoVideoPosId = unusedPosId;
    public const string intersititialVideoPosId = unusedPosId;
    public const string intersititialFullScreenVideoPosId = unusedPosId;
    public const string nativeExpressPosId = unusedPosId;
    public const string nativeExpressVideoPosId = unusedPosId;
    public const string splashPosId = unusedPosId;
    public const string splashVideoPosId = unusedPosId;
    public const string nativeUnifiedPosId = unusedPosId;
}
