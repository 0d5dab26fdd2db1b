using Engine;

namespace Home;

public static class SectionFactory
{
    /// <summary>Instantiates the section's template; a template that does not load is a data error naming its path.</summary>
    public static Section create(SectionData sd)
    {
        var root = Resources.Instantiate(sd.id)
            ?? throw new InvalidDataException($"world section \"{sd.id}\": the template does not load");
        var section = new Section { data = sd };
        var p = section.presentaion;
        p.root = root;
        p.transfer1 = root.Find("Transfer/1");
        p.transfer1?.Find("Indicator")?.SetActive(false);
        p.transfer2 = root.Find("Transfer/2");
        return section;
    }
}
