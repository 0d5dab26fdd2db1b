using System.Reflection;

namespace Engine;

/// <summary>
/// Component types by the names content files use. A registered name wins; otherwise any public,
/// non-abstract component class of a loaded assembly that references the engine is found by its
/// simple name or its full name (the scan is cached and repeated only for a name it does not know
/// once more assemblies are loaded). A simple name that two classes share must be written in full.
/// </summary>
public static class ComponentTypes
{
    private static readonly Dictionary<string, Type> _registered = new();
    private static readonly Dictionary<string, Type?> _lookups = new();
    private static readonly object _gate = new();
    private static int _scannedAssemblies = -1;

    /// <summary>Makes <typeparamref name="T"/> available under <paramref name="name"/> as well.</summary>
    public static void Register<T>(string name) where T : Component, new()
    {
        lock (_gate) _registered[name] = typeof(T);
    }

    /// <summary>The component type of that name; throws with the reason when there is none or the name is ambiguous.</summary>
    public static Type Find(string name)
    {
        lock (_gate)
        {
            if (_registered.TryGetValue(name, out var t)) return t;
            if (!_lookups.ContainsKey(name) && _scannedAssemblies != AppDomain.CurrentDomain.GetAssemblies().Length) Rescan();
            if (_lookups.TryGetValue(name, out var hit))
                return hit ?? throw new FormatException($"component type \"{name}\" is ambiguous: write its full name");
        }
        throw new FormatException($"unknown component type \"{name}\"");
    }

    // Full names map to their type; a simple name maps to its type, or to null when two types share it.
    private static void Rescan()
    {
        _lookups.Clear();
        var engine = typeof(Component).Assembly;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        foreach (var asm in assemblies)
        {
            if (asm.IsDynamic) continue;
            if (asm != engine && !asm.GetReferencedAssemblies().Any(a => a.Name == engine.GetName().Name)) continue;
            foreach (var type in ExportedTypes(asm))
            {
                if (type.IsAbstract || type.IsGenericTypeDefinition || !type.IsSubclassOf(typeof(Component))) continue;
                _lookups[type.FullName!.Replace('+', '.')] = type;
                if (_lookups.TryGetValue(type.Name, out var other) && other != type) _lookups[type.Name] = null;
                else _lookups[type.Name] = type;
            }
        }
        _scannedAssemblies = assemblies.Length;
    }

    private static Type[] ExportedTypes(Assembly asm)
    {
        try { return asm.GetExportedTypes(); }
        catch (Exception ex) when (ex is ReflectionTypeLoadException or NotSupportedException or FileNotFoundException)
        {
            return Array.Empty<Type>();
        }
    }
}
