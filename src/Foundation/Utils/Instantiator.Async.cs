namespace ZUNO.Utils;

// The loads that take more than a frame. Each returns the request and calls back on the main thread.
public static partial class Instantiator
{
    /// <summary>Calls back with the resource, or with null when there is none.</summary>
    public static Task<T?> LoadResourceAsync<T>(string path, Action<T?> onLoadCompete)
        where T : class
    {
        var request = Resources.LoadAsync<T>(path);
        FrameCallbackService.Instance.StartRoutine(UpdateAsyncProgress(request, () => Deliver().Forget()));
        return request;

        async Task Deliver() => onLoadCompete(await request);
    }

    public static Task<Template?> InstantiateResourceAsync<T>(
        string path,
        Action<T> onLoadCompete,
        SceneObject? parent = null,
        bool worldPositionStays = false
    )
        where T : class =>
        LoadResourceAsync<Template>(
            path,
            template => onLoadCompete((template ?? throw NothingLoaded()).Instantiate<T>(parent, worldPositionStays))
        );

    public static IEnumerable<Wait> UpdateAsyncProgress(Task request, Action onLoadCompelte)
    {
        yield return Wait.For(request);
        onLoadCompelte();
    }
}
