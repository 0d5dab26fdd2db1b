using System.Collections;

namespace Engine;

/// <summary>
/// Kept by the template loader on a node whose components got node or component references or
/// collections from the file. When the tree is instantiated it points those members of the copies
/// at the copied nodes and components and gives every copy collections of its own.
/// The loader disables it, so it never runs per frame.
/// </summary>
internal sealed class TemplateReferences : Component
{
    private List<(Component component, ComponentMember member)> _bound = new();

    public void Add(Component component, ComponentMember member)
    {
        if (!_bound.Contains((component, member))) _bound.Add((component, member));
    }

    protected internal override void OnCloned(CloneMap map)
    {
        var bound = new List<(Component, ComponentMember)>(_bound.Count);
        foreach (var (original, member) in _bound)
        {
            var copy = map.Map(original);
            if (copy != original && copy != null) member.Set(copy, Remap(member.Get(original), map));
            bound.Add((copy ?? original, member));
        }
        _bound = bound;
    }

    private static object? Remap(object? value, CloneMap map)
    {
        switch (value)
        {
            case Node n: return map.Map(n);
            case Component c: return map.Map(c);
            case Array a:
                var array = Array.CreateInstance(a.GetType().GetElementType()!, a.Length);
                for (int i = 0; i < a.Length; i++) array.SetValue(Remap(a.GetValue(i), map), i);
                return array;
            case IList list when IsGeneric(list, typeof(List<>)):
                var newList = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list) newList.Add(Remap(item, map));
                return newList;
            case IDictionary dict when IsGeneric(dict, typeof(Dictionary<,>)):
                var newDict = (IDictionary)Activator.CreateInstance(dict.GetType())!;
                foreach (DictionaryEntry kv in dict) newDict[kv.Key] = Remap(kv.Value, map);
                return newDict;
            default: return value;
        }
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;
}
