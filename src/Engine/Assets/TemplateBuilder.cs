/*
 * Builds a node tree from parsed JSON in two passes, with one builder for each document. In the
 * first pass BuildNode walks the JSON recursively, creates nodes, applies transform keys at once
 * and attaches components, but only queues their member values in _members. SetMembers then works
 * through that queue, when _root is set and every node exists, so a reference may point forward in
 * the file. BuildTemplate and BuildScene are the entry points and differ in what _root is: the
 * single top node, or a container above several. Problems surface as ContentException with the
 * node path and key.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Builds detached node trees from the JSON of a ".node.json" file. A node:
/// { "name", "active" (true), "pos" [x,y] or [x,y,z], "rot" (degrees about z), "mirror", "scale" (number
/// or [x,y] or [x,y,z]), "size" [w,h], "pivot" [x,y], "anchors" [minx,miny,maxx,maxy], "stretch": true,
/// "tag", "components": [ { "type": "Image", "member": value, ... } ], "children": [ node, ... ],
/// "template": "Path/To/Other" (this node is a copy of that template; the keys given here override its
/// root, its "children" and "components" are added after the template's own), "overrides": [ ... ]
/// (with "template": changes to nodes and components inside the copy, see <see cref="ApplyOverride"/>) }.
/// Component members are set once the whole tree stands, so references to nodes ({"node": "a/b"}) and
/// components ({"component": "a/b", "type": "T"}) may point anywhere in it; paths start below the
/// template root ("" is the root itself) or, in a scene, at a root's name.
/// </summary>
internal sealed class TemplateBuilder
{
    /// <summary>
    /// Serves two checks: the keys a node may have, and those an override without "type" may have.
    /// A key that ApplyTransform learns to read must be added here too, or both checks refuse it.
    /// </summary>
    private static readonly HashSet<string> TransformKeys = new()
    {
        "active", "pos", "rot", "mirror", "scale", "size", "pivot", "anchors", "stretch", "tag",
    };

    private static readonly HashSet<string> NodeKeys = new(TransformKeys)
    {
        "name", "components", "children", "template", "overrides",
    };

    /// <summary>
    /// Used only in the warning about a missing asset.
    /// </summary>
    private readonly string _source; // resource path of the file
    /// <summary>
    /// Decides whether an empty path or "." may stand for _root when a reference is resolved.
    /// </summary>
    private readonly bool _isScene;
    // components whose members are set once the tree stands; an override's "node" key names its target
    private readonly List<(string nodePath, Component component, string type, JsonElement json, bool isOverride)> _members = new();
    /// <summary>
    /// For a template this is assigned only after BuildNode has returned, so nothing in the first
    /// pass may read it.
    /// </summary>
    private Node _root = null!; // the template root, or the scene's container of roots

    private TemplateBuilder(string source, bool isScene)
    {
        _source = source;
        _isScene = isScene;
    }

    /// <summary>
    /// SetMembers must come after _root is assigned, because ResolveNode searches from it.
    /// </summary>
    public static Node BuildTemplate(string path, JsonElement top)
    {
        var builder = new TemplateBuilder(path, false);
        builder._root = builder.BuildNode(top, null, null);
        builder.SetMembers();
        return builder._root;
    }

    public static SceneTemplate BuildScene(string path, JsonElement top)
    {
        // Any other key is refused, so a misspelt one is reported instead of being ignored. The
        // caller must pass an object that has "roots", as GetProperty throws without it.
        foreach (var p in top.EnumerateObject())
            if (p.Name != "roots") throw new ContentException($"unknown key \"{p.Name}\" at the top of a scene");
        var roots = top.GetProperty("roots");
        if (roots.ValueKind != JsonValueKind.Array) throw new ContentException("\"roots\" must be an array of nodes");
        var builder = new TemplateBuilder(path, true) { _root = Node.CreateDetached(path) };
        // The null parent path keeps the container out of the paths, which therefore start at a
        // root's name, such as "Menu/Title".
        foreach (var r in roots.EnumerateArray()) builder.BuildNode(r, builder._root, null);
        builder.SetMembers();
        return new SceneTemplate(path, builder._root);
    }

    /// <summary>
    /// Creates one node and, by recursion, everything below it. Both parent and parentPath are null
    /// for a template's top node; a scene root has a parent but no parentPath.
    /// </summary>
    private Node BuildNode(JsonElement e, Node? parent, string? parentPath)
    {
        var here = parentPath ?? "(root)";
        if (e.ValueKind != JsonValueKind.Object) throw new ContentException($"node under \"{here}\": expected an object");
        // Unknown keys are refused before anything is created, so a typing error cannot pass
        // unnoticed.
        foreach (var p in e.EnumerateObject())
            if (!NodeKeys.Contains(p.Name)) throw new ContentException($"node under \"{here}\": unknown key \"{p.Name}\"");

        string? name = e.TryGetProperty("name", out var nameJson) ? Read<string>(nameJson, here, "name", under: true) : null;
        Node node;
        if (e.TryGetProperty("template", out var templateJson))
        {
            // The included template is loaded through Resources, so it is built by its own builder
            // and cached. A missing file, one that failed to load and an asset that is no node all
            // end in the same error.
            var templatePath = Read<string>(templateJson, here, "template", under: true);
            var template = Resources.LoadQuiet(templatePath) as Node
                           ?? throw new ContentException($"node under \"{here}\", \"template\": \"{templatePath}\" is not a template that loads");
            node = Node.InstantiateDetached(template);
            // Without a "name" the copy keeps the name it was given on instantiation; a node
            // without "template" must have one.
            if (name != null) node.Name = name;
        }
        else node = Node.CreateDetached(name ?? throw new ContentException($"node under \"{here}\": no \"name\""));

        // Used for messages and includes the top node's name, unlike reference paths in a
        // template, which start below the root.
        var path = parentPath == null ? node.Name : parentPath + "/" + node.Name;
        if (parent != null) node.SetParent(parent, false);
        ApplyTransform(e, node, path);

        if (e.TryGetProperty("components", out var components))
        {
            if (components.ValueKind != JsonValueKind.Array) throw new ContentException($"node \"{path}\": \"components\" must be an array");
            foreach (var c in components.EnumerateArray()) AddComponent(c, node, path);
        }
        if (e.TryGetProperty("children", out var children))
        {
            if (children.ValueKind != JsonValueKind.Array) throw new ContentException($"node \"{path}\": \"children\" must be an array");
            foreach (var child in children.EnumerateArray()) BuildNode(child, node, path);
        }
        // Overrides are handled last, so their target paths can also reach children added just
        // above.
        if (e.TryGetProperty("overrides", out var overrides))
        {
            // TryGetProperty leaves templateJson at its default, of kind Undefined, when the node
            // has no "template" key.
            if (templateJson.ValueKind == JsonValueKind.Undefined) throw new ContentException($"node \"{path}\": \"overrides\" needs a \"template\"");
            if (overrides.ValueKind != JsonValueKind.Array) throw new ContentException($"node \"{path}\": \"overrides\" must be an array");
            foreach (var o in overrides.EnumerateArray()) ApplyOverride(o, node, path);
        }
        return node;
    }

    /// <summary>
    /// Changes a node of an included template: { "node": "path/below/the/include" ("" or absent: the
    /// include itself), transform keys } or, with "type", the members of its first component of that type.
    /// </summary>
    private void ApplyOverride(JsonElement o, Node include, string path)
    {
        if (o.ValueKind != JsonValueKind.Object) throw new ContentException($"node \"{path}\", \"overrides\": expected objects");
        var targetPath = o.TryGetProperty("node", out var nodeJson) ? Read<string>(nodeJson, path, "overrides") : "";
        var target = include.Find(targetPath)
                     ?? throw new ContentException($"node \"{path}\", \"overrides\": no node \"{targetPath}\" in the template");
        var where = targetPath.Length == 0 ? path : path + "/" + targetPath;
        // Without "type" the entry changes the node itself, and does so at once; with "type" it is
        // queued like a component's members.
        if (!o.TryGetProperty("type", out var typeJson))
        {
            // ApplyTransform passes over keys it does not know, so they have to be caught here.
            foreach (var p in o.EnumerateObject())
                if (p.Name != "node" && !TransformKeys.Contains(p.Name))
                    throw new ContentException($"node \"{where}\", \"overrides\": unknown key \"{p.Name}\" (a component's members need its \"type\")");
            ApplyTransform(o, target, where);
            return;
        }
        var typeName = Read<string>(typeJson, where, "type");
        Component? component;
        try
        {
            var type = ComponentTypes.Find(typeName);
            // Subclasses of the named type match too, and only the first match is changed.
            component = target.Components.FirstOrDefault(type.IsInstanceOfType);
        }
        catch (FormatException ex) { throw new ContentException($"node \"{where}\", \"overrides\": {ex.Message}"); }
        if (component == null) throw new ContentException($"node \"{where}\", \"overrides\": the template has no {typeName} there");
        // The copy already holds the values set by its own template, so those written later from
        // this entry replace them. The true flag makes SetMembers skip "node", which here names
        // the target and is no member.
        _members.Add((where, component, typeName, o, true));
    }

    /// <summary>
    /// Touches only the keys that are present, which lets the same method serve new nodes and
    /// overrides: whatever is not named keeps its value.
    /// </summary>
    private static void ApplyTransform(JsonElement e, Node node, string path)
    {
        // Stretch runs first so that explicit anchors, pivot, size and position are written after
        // it and have the last word. "stretch": false does nothing; it does not undo an earlier
        // stretch.
        if (e.TryGetProperty("stretch", out var stretch) && Read<bool>(stretch, path, "stretch")) node.Stretch();
        if (e.TryGetProperty("anchors", out var anchors))
        {
            // The order is min x, min y, max x, max y: [0, 0, 1, 0.5] gives a minimum of (0, 0)
            // and a maximum of (1, 0.5).
            var a = Read<Vector4>(anchors, path, "anchors");
            node.AnchorMin = new Vector2(a.X, a.Y);
            node.AnchorMax = new Vector2(a.Z, a.W);
        }
        if (e.TryGetProperty("pivot", out var pivot)) node.Pivot = Read<Vector2>(pivot, path, "pivot");
        if (e.TryGetProperty("size", out var size)) node.SizeDelta = Read<Vector2>(size, path, "size");
        // With two numbers z becomes 0, also in an override, where it replaces the z the template
        // had.
        if (e.TryGetProperty("pos", out var pos)) node.LocalPosition = Read<Vector3>(pos, path, "pos");
        if (e.TryGetProperty("rot", out var rot)) node.LocalRotation = Read<float>(rot, path, "rot");
        if (e.TryGetProperty("mirror", out var mirror)) node.Mirror = Read<bool>(mirror, path, "mirror");
        if (e.TryGetProperty("scale", out var scale))
        {
            // A single number scales all three axes alike: 2 gives (2, 2, 2).
            if (scale.ValueKind == JsonValueKind.Number) node.LocalScale = new Vector3(Read<float>(scale, path, "scale"));
            else
            {
                var s = Read<Vector3>(scale, path, "scale");
                // Reading two numbers as a Vector3 leaves z at 0, which would flatten the node, so
                // it is set to 1: [2, 3] gives (2, 3, 1).
                node.LocalScale = scale.GetArrayLength() == 2 ? s with { Z = 1 } : s;
            }
        }
        if (e.TryGetProperty("tag", out var tag)) node.Tag = Read<string>(tag, path, "tag");
        if (e.TryGetProperty("active", out var active)) node.SetActive(Read<bool>(active, path, "active"));
    }

    /// <summary>
    /// Creates the component and attaches it, but leaves its members at their defaults until
    /// SetMembers runs, since they may refer to nodes not yet built.
    /// </summary>
    private void AddComponent(JsonElement e, Node node, string path)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("type", out var typeJson) || typeJson.ValueKind != JsonValueKind.String)
            throw new ContentException($"node \"{path}\": a component needs a \"type\"");
        var typeName = typeJson.GetString()!;
        Component component;
        try
        {
            var type = ComponentTypes.Find(typeName);
            component = (Component)Activator.CreateInstance(type)!;
        }
        catch (Exception ex) when (ex is not ContentException)
        {
            throw new ContentException($"node \"{path}\", component \"{typeName}\": {Reason(ex)}");
        }
        node.AddComponent(component);
        _members.Add((path, component, typeName, e, false));
    }

    /// <summary>
    /// Works in queue order, so when two overrides set the same member of a component, the one
    /// further down the file wins.
    /// </summary>
    private void SetMembers()
    {
        foreach (var (path, component, typeName, json, isOverride) in _members)
        {
            foreach (var p in json.EnumerateObject())
            {
                // In a plain component entry "node" is treated as an ordinary member name; only an
                // override reserves it.
                if (p.Name == "type" || isOverride && p.Name == "node") continue;
                try
                {
                    var member = ComponentMember.Find(component.GetType(), p.Name);
                    // A missing asset gives a warning and a null member, while an unresolved node
                    // or a value of the wrong kind stops the whole build.
                    var value = JsonValues.Convert(p.Value, member.Type, ResolveNode,
                        missing => Log.Warning($"resource \"{_source}\", node \"{path}\", component {typeName}, property \"{p.Name}\": resource \"{missing}\" not found"));
                    member.Set(component, value);
                    // Members flagged this way are also listed on the component's own node, in the
                    // TemplateReferences that References finds or adds.
                    if (member.NeedsRemapOnClone) References(component.Node).Add(component, member);
                }
                catch (Exception ex) when (ex is not ContentException)
                {
                    throw new ContentException($"node \"{path}\", component {typeName}, property \"{p.Name}\": {Reason(ex)}");
                }
            }
        }
    }

    /// <summary>
    /// Keeps one TemplateReferences for each node: the first flagged member creates it, disabled,
    /// and later ones on that node reuse it.
    /// </summary>
    private static TemplateReferences References(Node node)
    {
        var refs = node.GetComponent<TemplateReferences>();
        if (refs != null) return refs;
        refs = new TemplateReferences();
        node.AddComponent(refs);
        refs.Enabled = false;
        return refs;
    }

    private Node ResolveNode(string path)
    {
        // An empty path or "." means the template root. A scene has no single root, so there it
        // counts as not found rather than giving out the container.
        var hit = path == "." || path.Length == 0 ? (_isScene ? null : _root) : _root.Find(path);
        // A FormatException is thrown because the conversion code adds key and item to that kind,
        // and SetMembers then adds node and property.
        return hit ?? throw new FormatException($"no node \"{path}\" in this {(_isScene ? "scene" : "template")}");
    }

    /// <param name="under">The node's own path is not known yet: name its parent.</param>
    private static T Read<T>(JsonElement e, string path, string key, bool under = false)
    {
        // JSON null converts to a null string without complaint, so it is turned into an error
        // here; for value types Convert has already refused it.
        try { return JsonValues.Read<T>(e) ?? throw new FormatException("expected a value, got null"); }
        catch (FormatException ex) { throw new ContentException($"node {(under ? "under " : "")}\"{path}\", \"{key}\": {ex.Message}"); }
    }

    /// <summary>
    /// Reflection wraps an exception from a constructor in a TargetInvocationException whose own
    /// message says nothing useful, so the inner message is taken instead.
    /// </summary>
    private static string Reason(Exception ex) =>
        ex is TargetInvocationException { InnerException: { } inner } ? inner.Message : ex.Message;
}
