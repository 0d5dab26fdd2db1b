/*
 * Binds one cell of the sign-in board to its child nodes and shows its day, award and state.
 * UiSign sets idx, then calls init and refresh once; refreshState follows whenever the board
 * refreshes, with the type SignData.calc2 gives for the cell. State nodes that were not found are
 * skipped.
 */
using Engine;

namespace Home;

/// <summary>One day of the sign-in board.</summary>
public sealed class UiSignItem
{
    public const string dayFormat = "第 {0} 天";

    public int idx;
    public Node root = null!;
    public Text? txtDay;
    public Node? btnClick;
    public Node? before;
    public Node? currentUnsigned;
    public Node? currentSigned;
    public Node? after;
    public Node? signedFlag;

    public void init(Node node)
    {
        root = node;
        txtDay = node.Find("Day")?.GetComponent<Text>();
        btnClick = node.Find("Click");
        before = node.Find("Before");
        currentUnsigned = node.Find("CurrentUnsigned");
        currentSigned = node.Find("CurrentSigned");
        after = node.Find("After");
        signedFlag = node.Find("SignedFlag");
    }

    public void refresh()
    {
        if (txtDay != null) txtDay.Content = string.Format(dayFormat, idx + 1);
        refreshIcon();
    }

    /// <summary>
    /// The row key is the zero-based idx, as in UiSign.getAward: the cell labelled day 1 shows row
    /// "0". Without a row, AwardLook.fill receives null.
    /// </summary>
    public void refreshIcon() =>
        AwardLook.fill(root, Common.CfgSign.ins.data.GetValueOrDefault(idx.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void refreshState(SignItemType type)
    {
        // All go off first, so each case names only what it turns on and nothing of the former
        // state stays visible.
        foreach (var n in new[] { before, currentUnsigned, currentSigned, after, btnClick, signedFlag }) n?.SetActive(false);
        switch (type)
        {
            case SignItemType.Before: before?.SetActive(true); signedFlag?.SetActive(true); break;
            case SignItemType.CurrentSigned: currentSigned?.SetActive(true); signedFlag?.SetActive(true); break;
            case SignItemType.CurrentUnsigned: currentUnsigned?.SetActive(true); btnClick?.SetActive(true); break;
            case SignItemType.After: after?.SetActive(true); break;
        }
    }
}
