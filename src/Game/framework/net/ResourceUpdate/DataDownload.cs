using System.Collections;
using Engine;

namespace MV.ResourceUpdate;

/// <summary>Downloads one address once and keeps its bytes.</summary>
public class DataDownload : Component
{
    public enum State { Downloading = 0, Finish = 1 }

    public string Url = "";
    public bool IsDone;
    public string? Error;
    public byte[]? Data;
    public Action<DataDownload, float>? OnProgress;
    public Action<DataDownload>? OnFinish;
    public State m_State = State.Finish;
    private HttpRequest? m_Request;

    public void Download()
    {
        m_State = State.Downloading;
        IsDone = false;
        Error = null;
        StartCoroutine(Run());
    }

    protected override void Update()
    {
        if (m_State == State.Downloading && OnProgress != null && m_Request is { Progress: < 1 } r) OnProgress(this, r.Progress);
    }

    private IEnumerator Run()
    {
        var request = m_Request = new HttpRequest(Url);
        while (!request.IsDone) yield return null;
        if (request.Error != null)
        {
            Error = request.Error;
            Data = null;
            OnFinish?.Invoke(this);
            yield break;
        }
        Error = null;
        Data = request.Data;
        IsDone = true;
        m_State = State.Finish;
        request.Dispose();
        m_Request = null;
        OnProgress?.Invoke(this, 1);
        OnFinish?.Invoke(this);
    }
}
