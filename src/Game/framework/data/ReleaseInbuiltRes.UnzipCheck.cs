using Engine;

namespace MV;

public partial class ReleaseInbuiltRes
{
    /// <summary>Compares the version recorded in the flag file ("ResourceVer") with <see cref="Ver"/>.</summary>
    public class UnzipCheck
    {
        private const string VersionKey = "ResourceVer";

        public string UserDataPath = "";
        public string Ver = "";
        public KeyValueData m_kv = new();

        /// <summary>False only when the flag file records exactly <see cref="Ver"/>; a damaged flag file means a release.</summary>
        public bool Exe()
        {
            m_kv = new KeyValueData();
            try
            {
                m_kv.Load(UserDataPath);
            }
            catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"flag file \"{UserDataPath}\" could not be read, so the built-in data is released again: {ex.Message}");
                m_kv = new KeyValueData();
                return true;
            }
            return !(m_kv.String.TryGetValue(VersionKey, out var recorded) && recorded == Ver);
        }

        /// <summary>Records <see cref="Ver"/> in the flag file, keeping its other entries.</summary>
        public void Save()
        {
            m_kv.String[VersionKey] = Ver;
            m_kv.Save(UserDataPath);
        }
    }
}
