namespace Platform;

/// <summary>The operating system's share, web-link and mail intents.</summary>
public interface IIntentService
{
    void ShareText(string subject, string text);

    /// <summary>Opens an http or https address in the browser; false when refused or nothing could open it.</summary>
    bool OpenUrl(string url);

    /// <summary>Opens a new mail in the mail program; false when refused or nothing could open it.</summary>
    bool SendMail(string address, string subject, string body);
}
