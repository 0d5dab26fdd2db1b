using System.Collections;
using Engine;

namespace MV;

public partial class ReleaseInbuiltRes
{
    /// <summary>The routine on "{UnzipResource}" that reads the archive and extracts it.</summary>
    public class Unzipper : Component
    {
        public const string NodeName = "{UnzipResource}";

        public string SrcPath = "";
        public string DstDirPath = "";
        /// <summary>The entries to extract; all when null.</summary>
        public IReadOnlySet<string>? Only;
        /// <summary>Called once at the end with true when every entry was extracted.</summary>
        public Action<bool>? OnFinish;

        /// <summary>The unzipper on the active node "{UnzipResource}", made when missing (not kept across scene loads).</summary>
        public static Unzipper Create()
        {
            var node = Node.FindActive(NodeName) ?? new Node(NodeName);
            return node.GetOrAddComponent<Unzipper>();
        }

        public void StartUnzip() => StartCoroutine(GetData());

        private IEnumerator GetData()
        {
            // The read finishes on a later frame, as a request for a shipped file does.
            yield return null;
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(SrcPath);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Error("MorvalenDebug:" + ex.Message);
                OnFinish?.Invoke(false);
                yield break;
            }

            Log.Info("MorvalenDebug:解压缩。Path:" + SrcPath);
            bool complete;
            try
            {
                complete = ZipHelper.Extract(bytes, DstDirPath, Only);
            }
            catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Log.Error("MorvalenDebug:" + ex.Message + $" (\"{SrcPath}\")");
                complete = false;
            }
            OnFinish?.Invoke(complete);
        }
    }
}
