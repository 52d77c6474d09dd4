/*
 * Builds the services of one run around a single settings object, and owns the two that hold
 * something to release: the device with its timer and the event file with its writer.
 */
namespace Zorvane.Desktop;

/// <summary>The outside services of one run, as this computer provides them.</summary>
public sealed class LocalServices : IDisposable
{
    readonly EventFile events;
    readonly DesktopDevice device;

    public LocalServices(DataFolder folder, KeyValueStore store, Action<string> tell)
    {
        var settings = SettingsFile.Load(folder, tell);
        events = new EventFile(folder);
        device = new DesktopDevice(settings, store, folder);
        All = new EventJournal(events.Append).PlugInto(new OutsideServices
        {
            Settings = settings,
            Device = device,
            RemoteConfig = new RemoteConfigSource(settings.RemoteConfig, folder),
        });
    }

    public OutsideServices All { get; }

    public void Dispose()
    {
        device.Dispose();
        // Waits a limited time for the lines still queued.
        events.Dispose();
    }
}
