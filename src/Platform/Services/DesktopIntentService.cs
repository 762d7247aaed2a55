using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Platform;

/// <summary>
/// Desktop intents through xdg-open. Only http/https addresses and mailto: links built here are
/// handed over, each as one argument and never through a shell, so text from data cannot become
/// a command or open a local file. Sharing puts the text on the clipboard, for the player to paste where they like;
/// nothing is sent anywhere.
/// </summary>
public sealed partial class DesktopIntentService : IIntentService
{
    private const string Opener = "xdg-open";
    private readonly Action<ProcessStartInfo> _launch;

    public DesktopIntentService() : this(StartProcess) { }

    /// <summary><paramref name="launch"/> starts the prepared process; tests capture it instead.</summary>
    public DesktopIntentService(Action<ProcessStartInfo> launch) => _launch = launch;

    /// <summary>Puts the text on the clipboard; <see cref="Shared"/> tells whether it got there.</summary>
    public void ShareText(string subject, string text)
    {
        Shared = Clipboard.SetText(text);
        if (!Shared) Log.Info($"Share \"{subject}\": {text}");
    }

    /// <summary>Whether the last share reached the clipboard.</summary>
    public bool Shared { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host))
        {
            Log.Error($"Refused to open \"{url}\": only http and https addresses are opened.");
            return false;
        }
        return Launch(uri.AbsoluteUri);
    }

    public bool SendMail(string address, string subject, string body)
    {
        if (address == null || !MailAddress().IsMatch(address))
        {
            Log.Error($"Refused to send mail to \"{address}\": not a plain mail address.");
            return false;
        }
        var link = $"mailto:{address}?subject={Uri.EscapeDataString(subject ?? "")}&body={Uri.EscapeDataString(body ?? "")}";
        return Launch(link);
    }

    /// <summary>Builds the process for one link; the link is one argument, no shell in between.</summary>
    internal static ProcessStartInfo StartInfo(string link)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(link);
        return info;
    }

    private bool Launch(string link)
    {
        try
        {
            _launch(StartInfo(link));
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Error($"Could not open \"{link}\" with {Opener}: {e.Message}");
            return false;
        }
    }

    private static void StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
    }

    // Letters, digits and . _ + - only: nothing that means something inside a mailto: link.
    [GeneratedRegex(@"^[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$")]
    private static partial Regex MailAddress();
}
