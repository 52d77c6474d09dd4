/*
 * Gives the services text files in the device's data folder, text signing, URL encoding, a
 * language code lookup and a few device queries. The file methods share PathOf for their location,
 * and reading and writing catch their own errors.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Zorvane.Game;

/// <summary>The service layer's small helpers.</summary>
public static class MorvyUtils
{
    static readonly string[] LanguageCodes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW",
        "HU", "IS", "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV",
        "TH", "TR", "UK", "VI",
    ];

    static IDevice Device => OutsideServices.Current.Device;

    /// <summary>Milliseconds since 1970.</summary>
    public static long Timestamp() => App.Current.Platform.Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// The index is a position in LanguageCodes, so reordering that table changes what callers get.
    /// An index outside it, such as -1 or 40, gives "EN".
    /// </summary>
    public static string GetISOCODE(int lang) => LanguageCodes.ElementAtOrDefault(lang) ?? "EN";

    public static void SaveToFile(string filename, string text)
    {
        try
        {
            File.WriteAllText(PathOf(filename), text);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    public static bool IsFileExists(string filename) => File.Exists(PathOf(filename));

    public static string? ReadFromFile(string filename)
    {
        try
        {
            return File.ReadAllText(PathOf(filename));
        }
        catch (Exception)
        {
            // A missing file and an unreadable one both give null, while an empty file gives an
            // empty string.
            return null;
        }
    }

    public static string SignString(string data, string secretKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(data)));

    /// <summary>
    /// UrlEncode turns a space into "+" and a real plus into "%2B", so the replacement touches only
    /// spaces: "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    public static string ReplaceEscapeCharsForUrl(string url) =>
        WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>
    /// The processor type picks the family and the running process the width, so a 32-bit process
    /// on a 64-bit ARM chip reports "ARM".
    /// </summary>
    public static string GetDeviceCpuArch() => Device.Info.ProcessorType switch
    {
        "n/a" => "unsupported_identifier",
        var type when type.Contains("ARM", StringComparison.OrdinalIgnoreCase) =>
            Environment.Is64BitProcess ? "ARM64" : "ARM",
        _ => Environment.Is64BitProcess ? "x86_64" : "x86",
    };

    public static bool IsConnected() => Device.IsReachable;

    public static void PauseGame() => Time.Scale = 0;

    public static void ResumeGame() => Time.Scale = 1;

    static string PathOf(string filename) => Path.Join(Device.Info.DataFolder, filename);
}
