namespace Brinefold.Desktop.Services;

/// <summary>Runs a service's slow work off the main thread and completes on it.</summary>
internal static class Background
{
    /// <summary>Always completes: work that ends with an error of any kind yields what <paramref name="failed"/> makes of it.</summary>
    public static void Run<T>(Func<Task<T>> work, Func<Exception, T> failed, Action<T> completed)
    {
        World world = World.Current;
        Task.Run(async () =>
        {
            try
            {
                T result = await work();
                world.Post(() => completed(result));
            }
            catch (Exception error)
            {
                world.Post(() => completed(failed(error)));
            }
        });
    }
}
