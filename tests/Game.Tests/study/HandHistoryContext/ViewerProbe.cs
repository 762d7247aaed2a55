/*
 * Runs the history viewer without a screen and turns what it sends into text that tests can
 * compare. The constructor sets up the recorder and the listeners; a test then calls NewHand,
 * fills the record with Street and Player, calls Open, and presses buttons. Each event becomes one
 * line in Sent through a Describe overload, and Picture parses those lines back into a summary.
 * The first word and the word order of a line are therefore a contract between Describe and
 * Picture, and must change together.
 */
using Core.Context;
using Game.Tests.PokerPlayObject;
using HandHistoryContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using UI.PlayUI;
using State = global::HandHistoryContext.HandHistoryTradeState.State;

namespace Game.Tests.HandHistoryContext;

/// <summary>
/// A recorder with hand-made records and a viewer over it; every command sent on the history channels is
/// kept, and <see cref="Picture"/> sums up what the last drawing left on the table.
/// </summary>
internal sealed class ViewerProbe : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly HandHistory Recorder;
    public readonly List<string> Sent = new();
    /// <summary>
    /// Viewer and the buttons are null until Open has run.
    /// </summary>
    public HandHistoryUIManager Viewer = null!;
    public Button PrevHand = null!, PrevState = null!, NextState = null!, NextHand = null!;

    public ViewerProbe()
    {
        // The reset comes before the recorder and listeners are made, so that they belong to the
        // state this test uses.
        FrameworkReset.ResetAll();
        Recorder = new GameObject("HandHistory").AddComponent<HandHistory>();
        // One frame starts the recorder, which must be running before NewHand sends its first
        // event.
        Host.Step();
        var events = ZEPEventSystem.Instance;
        events.AddEventConsumer(HandHistoryUIManager.CardsChannel, v => Note(Describe((CardsContainerEventDTO)v!)));
        events.AddEventConsumer(HandHistoryUIManager.PlateChannel, v => Note(Describe((PlayerInfoEventDTO)v!)));
        events.AddEventConsumer(HandHistoryUIManager.PotChannel, v => Note(Describe((TableInfoEventDTO)v!)));
        // The three live table channels share one marker, since a test only asks whether anything
        // reached them.
        foreach (var live in new[] { TableViewChannels.CardsContainerEvent, TableViewChannels.PlayerInfoEvent, TableViewChannels.TableInfoEvent })
            events.AddEventConsumer(live, _ => Note("LIVE"));
    }

    /// <summary>
    /// Announces a hand as the dealer would and returns the record this adds at the end of the
    /// recorder's list. The caller fills that object in place; the record before it then counts as
    /// finished.
    /// </summary>
    public HandHistoryData NewHand()
    {
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        return Recorder.GetHandHistory(Recorder.GetHandHistoryLength() - 1)!;
    }

    /// <summary>
    /// Call it after adding the records the viewer should find at its start. The buttons are handed
    /// over while the component is being added, and the frame at the end lets it start.
    /// </summary>
    public void Open()
    {
        var go = new GameObject("Viewer", ui: true);
        Button Make(string name) => GameObject.CreateUI(name, go.Transform).AddComponent<Button>();
        (PrevHand, PrevState, NextState, NextHand) = (Make("PrevHand"), Make("PrevState"), Make("NextState"), Make("NextHand"));
        Viewer = go.AddComponent<HandHistoryUIManager>(m =>
        {
            m.PrevHandButton = PrevHand;
            m.PrevHandStateButton = PrevState;
            m.NextHandStateButton = NextState;
            m.NextHandButton = NextHand;
        });
        Host.Step();
    }

    /// <summary>Presses a button as the pointer would: a disabled one does nothing.</summary>
    public void Press(Button button)
    {
        if (button.IsInteractable()) button.Click();
    }

    /// <summary>
    /// What the commands since the last full clear leave standing: "board Ah Kc 3d | 0:As+ 0:Ad+ 1:?? |
    /// plates A B | pot 60 | chips 0:20 | lit". Hole cards: seat:card, "+" face up, face-down cards as "??".
    /// </summary>
    public string Picture()
    {
        // Lines before the last full clear describe a table that has been wiped; with no clear at
        // all, nothing was ever drawn.
        int start = Sent.FindLastIndex(s => s == "destroy-all");
        if (start < 0) return "nothing";
        var board = new List<string>();
        // Keyed by "seat:card number", so the text comes out in seat order whatever the drawing
        // order, and a place drawn twice keeps its last card.
        var holes = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var plates = new List<string>();
        var chips = new List<string>();
        string pot = "-";
        bool lit = false;
        foreach (var line in Sent.Skip(start + 1))
        {
            // Lines with other first words, such as "dim" or "chips-hide", match no case and leave
            // the picture unchanged.
            var w = line.Split(' ');
            switch (w[0])
            {
                case "board": board.AddRange(w.Skip(1)); break;
                // For example "hole 3:1 Qs up" becomes "3:Qs+", and the same line ending in "down"
                // becomes "3:??".
                case "hole": holes[w[1]] = w[1][..w[1].IndexOf(':')] + ":" + (w[3] == "up" ? w[2] + "+" : "??"); break;
                case "plate": plates.Add(w[2]); break;
                // Zero bets are dropped, so a street that was checked through shows an empty chips
                // part.
                case "chips": if (w[2] != "0") chips.Add(w[1] + ":" + w[2]); break;
                // Only the amount is kept; the bank count and number after it can be read from
                // Sent.
                case "pot": pot = w[1]; break;
                case "pot-clear": pot = "-"; break;
                case "lit": lit = true; break;
            }
        }
        // Empty parts keep their separators, so splitting on " | " gives the same positions each
        // time; an empty board leaves two spaces before the first bar.
        return $"board {string.Join(" ", board)} | {string.Join(" ", holes.Values)} | plates {string.Join(" ", plates)} | pot {pot} | chips {string.Join(" ", chips)}{(lit ? " | lit" : "")}";
    }

    /// <summary>
    /// The number of words in the card text sets the number of card slots, so "-- --" still makes
    /// two. Pass RealPlayer for the human, whose cards the viewer shows face up.
    /// </summary>
    public static HandHistoryPlayer Player(string name, int seat, long chips, string cards, PlayerType type = PlayerType.MockPlayer)
    {
        var slots = cards.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var player = new HandHistoryPlayer(slots.Length) { PlayerName = name, PlayerSeat = new TableSeat(seat), ChipsCount = chips, PlayerType = type };
        for (int i = 0; i < slots.Length; i++) player.PlayingCard[i] = CardNotation.Card(slots[i]);
        return player;
    }

    /// <summary>A street's players and bets, in the recorder's shape.</summary>
    public static void Street(HandHistoryData record, State street, long bank, params (HandHistoryPlayer Player, long Bet)[] players)
    {
        // Each call overwrites the last street, so add streets in playing order.
        record.LastTradeState = street;
        record.TradeBanks[street] = bank;
        record.PlayersInTrade[street] = players.Select(p => p.Player).ToList();
        // The snapshots in the list are also the keys here. Two players of the same kind on the
        // same seat are equal keys, and ToDictionary throws on them.
        record.BetHistory[street] = players.ToDictionary(p => p.Player, p => p.Bet);
    }

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        Host.Dispose();
    }

    private bool Note(string line)
    {
        Sent.Add(line);
        return false;
    }

    /// <summary>
    /// Turn and river both give a "board" line, so Picture appends them in the order sent. Lighting
    /// the winners without their cards is written "lit-nothing", which Picture does not count as
    /// lit.
    /// </summary>
    private static string Describe(CardsContainerEventDTO dto) => dto.EventType switch
    {
        CardsContainerEventType.DestroyAllCards => "destroy-all",
        CardsContainerEventType.CreatePlayerCard => $"hole {dto.CardsSeat!.SeatId}:{dto.CardNumber} {Text(dto.CardsContainer[0])} {(dto.IsShowCard ? "up" : "down")}",
        CardsContainerEventType.CreateFlopCard => $"board {Text(dto.CardsContainer[0])} {Text(dto.CardsContainer[1])} {Text(dto.CardsContainer[2])}",
        CardsContainerEventType.CreateTurnCard or CardsContainerEventType.CreateRiverCard => $"board {Text(dto.CardsContainer[0])}",
        CardsContainerEventType.DisableAllCards => "dim",
        CardsContainerEventType.EnableWinnerCards => dto.WinnerCardsEvent is null ? "lit-nothing" : "lit",
        _ => "cards " + dto.EventType,
    };

    /// <summary>
    /// "chips" lines carry bets on a street and winnings in the result. Other event types start
    /// with "plates", not "plate", so Picture passes over them.
    /// </summary>
    private static string Describe(PlayerInfoEventDTO dto) => dto.EventType switch
    {
        PlayerInfoEventType.ClearAllPlayersInfo => "plates-clear",
        PlayerInfoEventType.HidePlayersBetInfo => "chips-hide",
        PlayerInfoEventType.CreateNewPlayer => $"plate {dto.PlayerSeat!.SeatId} {dto.PlayerName} {dto.ChipsCount}",
        PlayerInfoEventType.PlayerBetInfo => $"chips {dto.PlayerSeat!.SeatId} {dto.ChipsCount}",
        _ => "plates " + dto.EventType,
    };

    private static string Describe(TableInfoEventDTO dto) => dto.EventType switch
    {
        TableInfoEventType.ClearBankInfo => "pot-clear",
        TableInfoEventType.RefreshBankInfo => $"pot {dto.ChipsCount} {dto.BanksCount}/{dto.BankNumber}",
        _ => "table " + dto.EventType,
    };

    private static string Text(PlayingCard? card) => CardNotation.Text(card);
}
