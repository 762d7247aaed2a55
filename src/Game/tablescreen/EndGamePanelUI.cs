using System.Globalization;
using System.Text;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI;

/// <summary>
/// The result panel: the human's place, money and tickets, under tabs. Refilled each time it opens, as the
/// panel may be opened again by a later result in the same scene.
/// </summary>
public sealed class EndGamePanelUI : Platform.Component
{
    public const string PlayerPositionFormatId = "mainplay.endinfo.playerposition";
    public const string MoneyWonFormatId = "mainplay.endinfo.moneywon";
    public const string TicketWonFormatId = "mainplay.endinfo.ticketswon";
    public const string NoTickets = "-";
    public const string TicketSeparator = "; ";
    public const int SelectedSprite = 0;
    public const int UnselectedSprite = 1;

    public List<Button> TabsButtons = new();
    public List<GameObject> TabsLayout = new();
    public Sprite?[] ButtonsSprites = new Sprite?[2];
    public Text? PlayerPositionText;
    public Text? MoneyWonText;
    public Text? TicketWonText;

    private string _positionFormat = "";
    private string _prizeFormat = "";
    private string _ticketsFormat = "";
    private bool _tabsBound;

    protected override void OnEnable()
    {
        _positionFormat = ZEPI18N.GetLocale(PlayerPositionFormatId);
        _prizeFormat = ZEPI18N.GetLocale(MoneyWonFormatId);
        _ticketsFormat = ZEPI18N.GetLocale(TicketWonFormatId);
        // Bound once: binding on every opening would pile up a listener per opening.
        if (!_tabsBound)
        {
            _tabsBound = true;
            for (int i = 0; i < TabsButtons.Count; i++)
            {
                int tab = i;
                TabsButtons[i].OnClick.AddListener(() => SelectTab(tab));
            }
        }
        FillTexts();
    }

    /// <summary>Shows tab <paramref name="index"/> and hides the others.</summary>
    public void SelectTab(int index)
    {
        for (int i = 0; i < TabsButtons.Count; i++) SetTabLook(i, false);
        SetTabLook(index, true);
    }

    private void SetTabLook(int index, bool selected)
    {
        if (index < 0) return;
        if (index < TabsButtons.Count && TabsButtons[index].GetComponent<Image>() is { } image)
            image.Sprite = ButtonsSprites[selected ? SelectedSprite : UnselectedSprite];
        if (index < TabsLayout.Count) TabsLayout[index].SetActive(selected);
    }

    private void FillTexts()
    {
        var questions = ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(ServiceIds.TournamentData) || !questions.CanAskQuestion(ServiceIds.StartTournamentSettings))
        {
            Log.Warning("The result panel opened without a tournament; its texts stay as they were.");
            return;
        }
        var data = questions.Question<TournamentData>(ServiceIds.TournamentData);
        var settings = questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        var prizes = settings.PrizeLevelStructure;
        int place = data.GetRealPlayerPlace();
        var culture = CultureInfo.InvariantCulture;
        if (PlayerPositionText != null)
            PlayerPositionText.Value = string.Format(culture, _positionFormat, place, data.GetTotalPlayersCount());
        if (MoneyWonText != null)
            MoneyWonText.Value = string.Format(culture, _prizeFormat,
                PokerNumberFormatter.GetFormattedNumber(prizes.GetEarnMoney(place)),
                CurrencyPresentation.GetCurrencyPresentation(settings.PokerGameType));
        if (TicketWonText != null)
        {
            var captions = TicketCaptions(prizes, place);
            TicketWonText.Value = captions.Length == 0 ? NoTickets : string.Format(culture, _ticketsFormat, captions);
        }
    }

    /// <summary>The captions of the tickets the place earns, joined; empty when it earns none.</summary>
    public static string TicketCaptions(PrizeLevelStructure prizes, int place)
    {
        int count = prizes.GetPlaceTicketCount(place);
        var joined = new StringBuilder();
        for (int n = 0; n < count; n++)
        {
            if (n > 0) joined.Append(TicketSeparator);
            joined.Append(FindTicketDescription(prizes.GetTicket(place, n)).TicketCaption);
        }
        return joined.ToString();
    }

    /// <summary>
    /// The first description with the id, group by group. An id the catalogue lacks gets a description of that id
    /// alone, so its caption is looked up under its own id rather than shown as ticket 0's.
    /// </summary>
    public static TicketDescription FindTicketDescription(int ticketId)
    {
        foreach (var group in GlobalDataStorage.Instance.TicketDescriptions.Values)
            foreach (var description in group)
                if (description.Id == ticketId) return description;
        return new TicketDescription { Id = ticketId };
    }
}
