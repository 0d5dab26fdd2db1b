using System.Collections;
using Engine;

namespace MV;

public partial class HttpDownload
{
    /// <summary>One attempt: waits its delay, requests the address, reports progress every frame, and destroys its node at the end.</summary>
    public class Com : Component
    {
        public string Url = "";
        public Action<byte[]>? OnComplete;
        public Action<float>? OnProgress;
        public Action<string>? OnError;
        public bool IsDone = true;
        public HttpRequest? m_Request;

        public void Download() => StartCoroutine(Run());

        /// <summary>Starts the attempt <paramref name="delay"/> seconds later (a frame at least), calling <paramref name="onRetry"/> first.</summary>
        internal void Retry(float delay, Action? onRetry) => StartCoroutine(Wait(delay, onRetry));

        private IEnumerator Wait(float delay, Action? onRetry)
        {
            yield return delay > 0 ? new WaitForSeconds(delay) : null;
            onRetry?.Invoke();
            yield return Run();
        }

        internal void StopDownload()
        {
            StopAllCoroutines();
            m_Request?.Dispose();
            m_Request = null;
        }

        private IEnumerator Run()
        {
            IsDone = false;
            var request = m_Request = new HttpRequest(Url);
            while (!request.IsDone)
            {
                OnProgress?.Invoke(request.Progress);
                yield return null;
            }
            if (request.Error != null) OnError?.Invoke(request.Error);
            else OnComplete?.Invoke(request.Data!);
            IsDone = true;
            request.Dispose();
            m_Request = null;
            if (!Node.IsDestroyed) Node.Destroy();
        }
    }
}
