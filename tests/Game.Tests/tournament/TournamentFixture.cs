/*
 * Puts a tournament component into a running engine host with known settings, so that tests can
 * drive it by bus events and read its state. The constructor resets the shared state, loads a
 * generated roster, registers the answers for settings, table and blinds and begins recording, and
 * only then adds the component and steps the host. Tests may still change Settings or the state
 * before Start sends the start event. The buses and storage are process-wide, so one fixture must
 * be disposed before the next is built.
 */
using Core.Context;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

/// <summary>
/// A started tournament component (league or endless) on a fresh profile and store, with a roster of
/// simple opponents named "Bot0".."BotN-1" whose skill is their number, and the bus recorded.
/// </summary>
internal sealed class TournamentFixture : IDisposable
{
    public const string RosterPath = "Test/Roster";

    private readonly StoreHost _store = new();
    /// <summary>
    /// Holds only the event ids passed to Record in the constructor; Count gives 0 for any other
    /// id, even if it was sent.
    /// </summary>
    public readonly List<(string Id, object? Value)> Sent;
    public readonly StartTournamentSettingsDto Settings;
    public readonly BlindLevelStructure Blinds = new();
    public readonly global::TournamentContext.Tournament Tournament;

    /// <summary>
    /// The opponents do not include the local player, so the defaults of 8 opponents and a table
    /// size of 9 fill exactly one table.
    /// </summary>
    public TournamentFixture(int opponents = 8, int tableSize = 9, int rosterSize = 40, bool endless = false, int level = 0)
    {
        FrameworkReset.ResetAll();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        Resources.RegisterText(RosterPath, Roster(rosterSize));
        GlobalDataStorage.Instance.LoadAiPlayerDescriptions(RosterPath);
        Settings = new StartTournamentSettingsDto
        {
            StartPlayersCount = opponents,
            StartChipsCount = 1000,
            TournamentLevel = level,
            BotsLoadPath = RosterPath,
        };
        // Level i has blinds of 10i and 20i and no ante, so level 4 is 40 and 80.
        for (int i = 1; i <= 20; i++) Blinds.AddBlindLevel(new BlindLevel(i, 10L * i, 20L * i, 0));
        Blinds.SetBlindIncreasePeriod(3);
        var questions = ZEPQuestionSystem.Instance;
        // Answers with the fixture's own Settings, which is how prize levels added by a test after
        // construction reach the component.
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => Settings);
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => new StartTableSettingsDTO { TableMaxPlayersCount = tableSize });
        questions.AddAnswerProducer(TournamentEventIds.BlindsStructure, _ => endless ? new InfinityBlindLevelStructure() : Blinds);
        // Recording begins before the component exists, so events sent during its startup would be
        // counted too.
        Sent = _store.Record(new[]
        {
            TableEventIds.AddNewPlayer, TableEventIds.ReplacePlayer, DealerEventIds.StartNewHand, TournamentEventIds.BlindsUpEvent,
            TournamentEventIds.EndTournamentEvent, TournamentEventIds.RemotePlayerLoose,
        });
        var go = new GameObject("Tournament");
        Tournament = endless ? go.AddComponent<InfinityTournament>() : go.AddComponent<global::TournamentContext.Tournament>();
        _store.Host.Step();
    }

    public HeadlessHost Host => _store.Host;

    public GlobalState State => _store.State;

    public string SavedGamePath => _store.FilePath;

    public TournamentData Data => Tournament.TournamentData;

    public TournamentStateType StateType => Tournament.CurrentState!.GetTournamentState();

    public int Count(string eventId) => Sent.Count(e => e.Id == eventId);

    public static void Send(string eventId, object? value = null) => ZEPEventSystem.Instance.SendEvent(eventId, value);

    public void Start() => Send(TournamentEventIds.StartTournamentEvent);

    /// <summary>
    /// Sums the seated stacks only; whatever a player in LoosePlayers holds is left out.
    /// </summary>
    public long ChipsInPlay() => Data.PokerTables.Sum(t => t.Players.Sum(p => p.GetChipsCount()));

    /// <summary>Takes a table-0 player's chips out, as a lost showdown would, and reports the bust.</summary>
    public void Bust(IPlayer player)
    {
        // The stack is emptied before the event goes out, so handlers see a player with zero
        // chips. Nobody receives those chips, so ChipsInPlay falls by that amount.
        player.ReduceChipsAmount(player.GetChipsCount());
        Send(TableEventIds.RemoveLosePlayer, player);
    }

    private static string Roster(int size)
    {
        // Doubled braces are literal ones in an interpolated string. Entry 3 becomes
        // {"Type":"Silly","Name":"Bot3","Skill":3,"Avatar":3}.
        var entries = Enumerable.Range(0, size)
            .Select(i => $"{{\"Type\":\"Silly\",\"Name\":\"Bot{i}\",\"Skill\":{i},\"Avatar\":{i}}}");
        return "{\"AIPlayerDescription\":[" + string.Join(",", entries) + "]}";
    }

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        _store.Dispose();
    }
}
