using Brinefold.Desktop.Services;
using Brinefold.Desktop.Startup;
using Brinefold.Desktop.Window;
using Brinefold.Engine.Storage;
using Brinefold.Game.Services;

namespace Brinefold.Desktop;

/// <summary>The one place where a world is given its outside services.</summary>
internal sealed class DesktopServices : IDisposable
{
    private readonly World _world;
    private readonly Stack<IDisposable> _owned = new();

    public DesktopServices(World world, Options options, Settings settings, DataFolder data)
    {
        _world = world;
        Provide(new SaveStore(data.Path));
        Provide<IDevice>(new DesktopDevice(data, UserDesktop.Language(), options.Dev));
        Provide<ILinks>(new BrowserLinks(settings, UserDesktop.Browse, world.Log));
        Provide(new BuildSettings
        {
            CloudBucket = settings.CloudBucket,
            AppStorePage = settings.StorePage,
            SupportPage = settings.SupportPage,
            AttributionKey = settings.AttributionKey,
            StoreAppId = settings.StoreAppId,
        });
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var service))
            service.Dispose();
    }

    /// <summary>Provides a service, and disposes of it when the game ends.</summary>
    private void Provide<T>(T service) where T : class
    {
        _world.Provide(service);
        if (service is IDisposable owned)
            _owned.Push(owned);
    }
}
