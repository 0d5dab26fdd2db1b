/*
 * Holds the table from sound keys to clip names, along with the asset bundles in use. LoadJson
 * flattens a JSON file through the recursive Leaves and replaces Mapping only once the whole file
 * is read, so a missing or malformed file throws and leaves the old table in place.
 */
using Engine;
using System.Text.Json;

namespace MV;

public partial class Audio
{
    /// <summary>Where the legacy manager finds clips: sound key → resource path or bundle asset name.</summary>
    public class AudioSettings
    {
        public enum SourceType { Resources = 0, AssetBundle = 1 }

        public SourceType Type = SourceType.Resources;
        public List<AssetBundle> AssetBundles = new();
        public Dictionary<string, string> Mapping = new();

        /// <summary>A new mapping from every leaf of the JSON file: its path with "/" between names → its text.</summary>
        public void LoadJson(string filePath)
        {
            var mapping = new Dictionary<string, string>();
            using (var doc = JsonDocument.Parse(File.ReadAllText(filePath)))
                Leaves(doc.RootElement, "", mapping);
            Mapping = mapping;
        }

        public void UnloadAllAssetBundles()
        {
            foreach (var b in AssetBundles) b.Unload(true);
            AssetBundles.Clear();
        }

        private static void Leaves(JsonElement e, string path, Dictionary<string, string> into)
        {
            switch (e.ValueKind)
            {
                case JsonValueKind.Object:
                    bool any = false;
                    foreach (var p in e.EnumerateObject())
                    {
                        any = true;
                        Leaves(p.Value, path.Length == 0 ? p.Name : path + "/" + p.Name, into);
                    }
                    // An empty object below the root keeps its path with an empty text, while an
                    // empty array adds nothing.
                    if (!any && path.Length > 0) into[path] = "";
                    break;
                case JsonValueKind.Array:
                    int i = 0;
                    foreach (var item in e.EnumerateArray()) Leaves(item, path + "/" + i++, into);
                    break;
                default:
                    // Dots become slashes, so "bgm.main" and "main" inside "bgm" share the key
                    // "bgm/main", and the later one wins. Numbers, booleans and null are stored as
                    // raw JSON text.
                    into[path.Replace('.', '/')] = e.ValueKind == JsonValueKind.String ? e.GetString()! : e.GetRawText();
                    break;
            }
        }
    }
}
