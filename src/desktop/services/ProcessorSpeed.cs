using System.Globalization;
using Microsoft.Win32;

namespace Zorvane.Desktop;

/// <summary>The processor's clock rate, which the runtime does not know and each system keeps elsewhere.</summary>
public static class ProcessorSpeed
{
    const string WindowsKey = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";
    const string TopKilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    const string SummaryFile = "/proc/cpuinfo";

    /// <summary>0 on a system that doesn't say.</summary>
    public static int Megahertz()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(WindowsKey, "~MHz", null) as int? ?? 0;
        // A virtual machine has only the summary.
        return (int)(NumberIn(TopKilohertzFile, label: "") / 1000 ?? NumberIn(SummaryFile, "cpu MHz") ?? 0);
    }

    static double? NumberIn(string path, string label)
    {
        try
        {
            var line = File.ReadLines(path).FirstOrDefault(each => each.StartsWith(label, StringComparison.Ordinal));
            return double.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out double value) ? value : null;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            return null;
        }
    }
}
