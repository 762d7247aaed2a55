/*
 * Keeps each share, link and mail request in memory so that a test can inspect it afterwards.
 * Every call goes into the shared Calls list, which preserves the order across kinds, and into a
 * typed list with its full arguments.
 */
namespace Platform;

/// <summary>Records every intent instead of starting anything.</summary>
public sealed class FakeIntentService : IIntentService
{
    /// <summary>Every call in order, e.g. "OpenUrl https://example.org".</summary>
    public List<string> Calls { get; } = new();
    public List<(string Subject, string Text)> Shared { get; } = new();
    public List<string> OpenedUrls { get; } = new();
    public List<(string Address, string Subject, string Body)> Mails { get; } = new();
    /// <summary>What OpenUrl and SendMail answer.</summary>
    public bool Succeeds { get; set; } = true;

    public void ShareText(string subject, string text)
    {
        Calls.Add($"ShareText {subject}: {text}");
        Shared.Add((subject, text));
    }

    public bool OpenUrl(string url)
    {
        Calls.Add($"OpenUrl {url}");
        OpenedUrls.Add(url);
        // The request is recorded before this answer, so a simulated failure still appears in both
        // lists.
        return Succeeds;
    }

    public bool SendMail(string address, string subject, string body)
    {
        // Only the address goes into the call log; subject and body are found in Mails.
        Calls.Add($"SendMail {address}");
        Mails.Add((address, subject, body));
        return Succeeds;
    }
}
