using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>This computer as the services see it. Nothing in it identifies the hardware.</summary>
public sealed class DesktopDevice : IDevice, IDisposable
{
    const string IdKey = "installation_id";
    static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(1);

    // Asking the system can take longer than a frame.
    readonly Timer? lookout;
    volatile bool isReachable = true;

    public DesktopDevice(ServiceSettings settings, KeyValueStore store, DataFolder folder)
    {
        if (store.GetString(IdKey) == "")
            store.SetString(IdKey, Guid.NewGuid().ToString());
        Info = new DeviceInfo
        {
            UniqueId = store.GetString(IdKey),
            Model = "Desktop",
            OperatingSystem = RuntimeInformation.OSDescription,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ProcessorCount = Environment.ProcessorCount,
            ProcessorMegahertz = ProcessorSpeed.Megahertz(),
            ProcessorType = RuntimeInformation.OSArchitecture.ToString(),
            DataFolder = folder.PathOf(""),
#if DEBUG
            IsDeveloperBuild = true,
#endif
        };
        if (NeedsNetwork(settings))
            lookout = new Timer(_ => Look(), state: null, TimeSpan.Zero, BetweenLooks);
    }

    public DeviceInfo Info { get; }

    public bool IsReachable => isReachable;

    /// <summary>Whether any service lives on another computer. If none does, being offline is no matter.</summary>
    public static bool NeedsNetwork(ServiceSettings settings) =>
        IsFar(settings.IngestUrl) || IsFar(settings.RemoteConfig);

    /// <summary>A desktop has no advertising id, so no answer ever comes.</summary>
    public void RequestAdvertisingId(Action<string> received) { }

    public void Dispose() => lookout?.Dispose();

    static bool IsFar(string address) => Links.CanOpen(address) && !new Uri(address).IsLoopback;

    void Look()
    {
        try
        {
            isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that won't say is no reason to lock the player out.
            isReachable = true;
        }
    }
}
