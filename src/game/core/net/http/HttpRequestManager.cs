/*
 * Keeps the list of open requests and drives them from the update callback that the constructor
 * registers. A create method lists a request and starts its transfer; OnUpdate then steps it until
 * it has ended and calls OnHttpRequestDone, which reports to the caller and removes it. Removal
 * during a pass waits for EndUpdate.
 */
namespace Brickyard;

/// <summary>Starts HTTP requests and polls them once a frame. Each reports once and is never retried.</summary>
public class HttpRequestManager : NoMonoSingleton<HttpRequestManager>, IHttpRequest
{
    private readonly List<HttpRequest> mRequestList = [];
    private readonly List<HttpRequest> mPendingDelList = [];
    private uint ID_COUNTER;
    private bool mIsUpdate;

    public HttpRequestManager() => UpdateManager.Instance.AddUpdateCallBack(OnUpdate);

    /// <returns>The request's id, from 1 up.</returns>
    public uint CreateGetRequest(
        string url, Dictionary<string, object>? param, HttpRequest.HttpRequestResult? requestNotify, bool needBlock)
    {
        HttpRequest request = Create(url, requestNotify, needBlock);
        request.GetFromUrl(param);
        return request.pId;
    }

    /// <inheritdoc cref="CreateGetRequest"/>
    public uint CreatePostRequest(
        string url, Dictionary<string, object> param, HttpRequest.HttpRequestResult? requestNotify, bool needBlock)
    {
        HttpRequest request = Create(url, requestNotify, needBlock);
        request.PostToUrl(param);
        return request.pId;
    }

    public HttpRequest? GetRequest(uint id) => mRequestList.Find(request => request.pId == id);

    public void RemoveRequest(uint requestId)
    {
        if (GetRequest(requestId) is not { } request) return;
        // Removing at once would shift the later requests down: with the loop at index 1, the old
        // item 2 would move to 1 and miss its step in this frame.
        if (mIsUpdate) mPendingDelList.Add(request);
        else Drop(request);
    }

    public void Clear()
    {
        while (mRequestList.Count > 0) Drop(mRequestList[^1]);
        // The next request gets id 1 again, so ids kept from before this call must be forgotten.
        ID_COUNTER = 0;
    }

    /// <summary>A request that a callback starts is stepped in the same pass.</summary>
    public void OnUpdate(float deltaTime)
    {
        mIsUpdate = true;
        for (int i = 0; i < mRequestList.Count; i++) mRequestList[i].Update(deltaTime);
        EndUpdate();
    }

    public void OnHttpRequestDone(EHttpResultType type, HttpRequest request)
    {
        // A callback that throws must not leave its request listed, to report again in every frame.
        Safely.Call(type == EHttpResultType.Success ? request.SetFinish : request.SetError);
        RemoveRequest(request.pId);
    }

    private HttpRequest Create(string url, HttpRequest.HttpRequestResult? requestNotify, bool needBlock)
    {
        // The counter is raised before use, so an id of 0, as NetManager holds before its first
        // question, finds nothing.
        var request = new HttpRequest(url, ++ID_COUNTER) { pNeedBlock = needBlock };
        request.SetListiner(requestNotify);
        request.SetOnHttpRequestDone(this);
        mRequestList.Add(request);
        return request;
    }

    private void EndUpdate()
    {
        // A request is pending twice when its own callback has removed it too; the second removal
        // finds nothing in the list.
        foreach (HttpRequest request in mPendingDelList) Drop(request);
        mPendingDelList.Clear();
        mIsUpdate = false;
    }

    private void Drop(HttpRequest request)
    {
        mRequestList.Remove(request);
        request.Abandon();
    }
}
