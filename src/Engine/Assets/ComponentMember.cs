using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>A public settable property or field of a component, as content files name it (any letter case).</summary>
internal sealed class ComponentMember
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, List<ComponentMember>>> _byType = new();

    private readonly PropertyInfo? _property;
    private readonly FieldInfo? _field;

    public string Name { get; }
    public Type Type { get; }

    private ComponentMember(PropertyInfo p) { _property = p; Name = p.Name; Type = p.PropertyType; }
    private ComponentMember(FieldInfo f) { _field = f; Name = f.Name; Type = f.FieldType; }

    public object? Get(object target) => _property != null ? _property.GetValue(target) : _field!.GetValue(target);

    public void Set(object target, object? value)
    {
        if (_property != null) _property.SetValue(target, value);
        else _field!.SetValue(target, value);
    }

    /// <summary>Node and component references and collections: the members an instance must get its own copy of.</summary>
    public bool NeedsRemapOnClone =>
        typeof(Node).IsAssignableFrom(Type) || typeof(Component).IsAssignableFrom(Type) || JsonValues.IsCollection(Type);

    /// <summary>The member of that name; an exact letter case wins over other spellings. Throws when unknown.</summary>
    public static ComponentMember Find(Type type, string name)
    {
        var map = _byType.GetOrAdd(type, Collect);
        if (!map.TryGetValue(name, out var list)) throw new FormatException("unknown property");
        if (list.Count == 1) return list[0];
        return list.Find(m => m.Name == name)
               ?? throw new FormatException($"ambiguous property: write one of {string.Join(", ", list.Select(m => m.Name))}");
    }

    private static Dictionary<string, List<ComponentMember>> Collect(Type type)
    {
        var map = new Dictionary<string, List<ComponentMember>>(StringComparer.OrdinalIgnoreCase);
        void Add(ComponentMember m)
        {
            if (!map.TryGetValue(m.Name, out var list)) map[m.Name] = list = new List<ComponentMember>();
            if (!list.Exists(o => o.Name == m.Name)) list.Add(m); // a hiding member of a subclass comes first
        }
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0) Add(new ComponentMember(p));
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (!f.IsInitOnly && !f.IsLiteral) Add(new ComponentMember(f));
        return map;
    }

    public override string ToString() => Name;
}
