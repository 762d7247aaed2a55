using System.Globalization;
using Core.I18N;

namespace GlobalDataContext;

/// <summary>A ticket won as a prize of one tournament that opens another.</summary>
public sealed class TicketDescription
{
    public const string CaptionI18NFormat = "ticket.desc.id{0}";

    public int Id { get; set; }

    /// <summary>The resource's own caption; only the localised <see cref="TicketCaption"/> is shown.</summary>
    internal string _ticketCaption = "";

    /// <summary>The tournament whose prize the ticket is.</summary>
    public int FromTournament { get; set; }

    /// <summary>The tournament the ticket opens.</summary>
    public int UnlockTournament { get; set; }

    public string TicketCaption => ZEPI18N.GetLocale(string.Format(CultureInfo.InvariantCulture, CaptionI18NFormat, Id));
}
