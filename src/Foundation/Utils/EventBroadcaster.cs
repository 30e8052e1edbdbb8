namespace ZUNO.Utils;

public static class EventBroadcaster
{
    /// <summary>Visits every component of a type on the target's object and, if asked, on its active descendants.</summary>
    public static void BroadcastEvent<T>(this ISceneElement target, Action<T> execute, bool broadcastToChildren = false)
        where T : class =>
        (broadcastToChildren ? target.Object.AllInChildren<T>() : target.Object.All<T>()).ForEach(execute);
}
