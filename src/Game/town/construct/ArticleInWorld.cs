using Engine;

namespace Game2;

/// <summary>The previews of an article's variants, standing where it would be built.</summary>
public sealed class ArticleInWorld
{
    public readonly List<Node> list = new();

    public void createPreview(CfgAction.Item action)
    {
        foreach (var path in CfgArticle.ins.data2[action.articleId].presentaionList)
        {
            var obj = Resources.Instantiate(path) ?? throw new InvalidOperationException($"the template \"{path}\" does not load");
            list.Add(obj);
            Recovery.place(obj, action);
            ZOrder.ins.add(obj);
        }
    }

    public void show(int i)
    {
        foreach (var obj in list) obj.SetActive(false);
        list[i].SetActive(true);
    }

    /// <summary>Keeps variant i in the world and drops the others.</summary>
    public void select(int i)
    {
        for (int k = 0; k < list.Count; k++)
            if (k != i) drop(list[k]);
        list.Clear();
    }

    public void cancel()
    {
        foreach (var obj in list) drop(obj);
        list.Clear();
    }

    private static void drop(Node obj)
    {
        ZOrder.ins.remove(obj);
        obj.Destroy();
    }
}
