namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Keeps the screen from being touched for as long as an operation runs, however it ends.</summary>
static class InputBlockingTask
{
    public static Task<T> Run<T>(Task<T> task) => RunUnder(CoreDefines.Resources.INPUT_BLOCK_VIEW, task);

    public static Task<T> RunIf<T>(bool hasInputBlocker, Task<T> task) => hasInputBlocker ? Run(task) : task;

    public static async Task<T> RunUnder<T>(string viewPath, Task<T> task)
    {
        LoadingManager.Instance.Create(viewPath);
        try
        {
            return await task;
        }
        finally
        {
            LoadingManager.Instance.Destroy(viewPath);
        }
    }
}

/// <summary>The same, with the spinner in the middle of the screen.</summary>
static class InputBlockingCentralTask
{
    public static Task<T> Run<T>(Task<T> task) =>
        InputBlockingTask.RunUnder(CoreDefines.Resources.INPUT_BLOCK_CENTRAL, task);
}
