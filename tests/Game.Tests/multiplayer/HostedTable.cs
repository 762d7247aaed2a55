using System.Diagnostics;
using Game.Tests.TournamentContext;
using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.PlayerContext;
using TournamentContext;
using UI.PlayUI;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// A hosted tournament played in this process: the host's server and seating as the lobby leaves them, clients of
/// <see cref="RawTableClient"/> joined over the loopback address, then the real play scene stepped frame by frame.
/// Whenever a client's seat waits for its answer, the table waits in frames of no game time until it arrives.
/// </summary>
internal sealed class HostedTable : IDisposable
{
    public readonly PlayFlow Flow;
    public readonly MyNetworkServer Server = MyNetworkServer.Instance;
    public readonly MultiplayerServerData Registry = MultiplayerServerData.Instance;
    public readonly List<RawTableClient> Clients = new();
    public readonly string SettingsPath;

    public HostedTable(int seed, PokerGameType type, int computerPlayers, int tableSeats = 6)
    {
        Flow = new PlayFlow(seed);
        Registry.Reset();
        HostRemoteSeating.Install();
        MultiplayerServerMsgReciever.Install(Server);
        Flow.State.IsHostGame = true;
        Server.Init();
        MultiplayerServerMsgReciever.RefreshAvailableSeats(tableSeats);
        var settings = new StartTournamentSettingsDto
        {
            BlindIncreasePeriod = 3, BlindsStructurePath = TournamentBuilder.StandardBlindsPath, StartChipsCount = 1500,
            StartPlayersCount = computerPlayers, TournamentLevel = 20,
            TableSettingsPath = TournamentBuilder.SixMaxTablePath,
            PlayerInfoSettingsPath = type switch
            {
                PokerGameType.LowBall => TournamentBuilder.SixMaxLowballPlayerPath,
                PokerGameType.NoLimitHoldem => TournamentBuilder.SixMaxPlayerPath,
                _ => TournamentBuilder.SixMaxOmahaPlayerPath,
            },
        };
        (settings.PokerGameType, settings.PlayerCardsCount, settings.BotsLoadPath) = type switch
        {
            PokerGameType.PotLimitOmaha => (type, 4, TournamentBuilder.OmahaBotsPath),
            PokerGameType.HiLoOmaha => (type, 4, TournamentBuilder.OmahaHiLoBotsPath),
            PokerGameType.LowBall => (type, 5, TournamentBuilder.LowballBotsPath),
            _ => (type, 2, settings.BotsLoadPath),
        };
        SettingsPath = StartTournamentSettingsIOHelper.SaveTournamentSettings(settings);
    }

    public int Port => Server.ListeningPort;

    /// <summary>Connects the client and waits for the host's answer to its introduction: a seat or a refusal.</summary>
    public RawTableClient Join(RawTableClient client, Guid? claimed = null)
    {
        Clients.Add(client);
        client.Connect(Port);
        Assert.True(PumpUntil(() => client.IsConnected), $"{client.Name} did not connect");
        client.Introduce(claimed);
        Assert.True(PumpUntil(() => client.Seat != null || client.Refused), $"{client.Name} got no answer");
        return client;
    }

    public void Open() => Flow.OpenHosted(SettingsPath);

    public IEnumerable<RemotePlayer> Remotes() => Flow.Data.PokerTables.SelectMany(t => t.Players).OfType<RemotePlayer>();

    /// <summary>Plays to the result; <paramref name="eachWait"/> runs in every frame and in every wait for a client's answer.</summary>
    public void PlayToEnd(int maxFrames = 60_000, Action? eachWait = null) => Flow.PlayToEnd(maxFrames, () => AwaitAnswers(eachWait));

    /// <summary>Plays frames until the condition holds; false when the tournament ended first or the frames ran out.</summary>
    public bool PlayUntil(Func<bool> condition, int maxFrames = 20_000)
    {
        for (int frame = 0; frame < maxFrames && !Flow.Ended; frame++)
        {
            if (condition()) return true;
            AwaitAnswers(null);
            Flow.Step();
        }
        return condition();
    }

    private void AwaitAnswers(Action? eachWait)
    {
        PumpClients();
        eachWait?.Invoke();
        var clock = Stopwatch.StartNew();
        while (Remotes().Any(r => r.IsConnected && (r.IsAnswerPending || r.IsExchangePending)) && clock.ElapsedMilliseconds < 3000)
        {
            Thread.Sleep(1);
            PumpClients();
            Flow.Host.Step(0f);
            eachWait?.Invoke();
        }
    }

    public bool PumpUntil(Func<bool> condition, int timeoutMs = 5000)
    {
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < timeoutMs)
        {
            Server.Update();
            PumpClients();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return condition();
    }

    public void PumpClients()
    {
        foreach (var client in Clients) client.Pump();
    }

    public void Dispose()
    {
        foreach (var client in Clients) client.Dispose();
        Server.StopServer();
        Server.RemotePlayerInfoHandler = null;
        Server.RemotePlayerReadyHandler = null;
        TournamentSeating.RemoteSeating = null;
        PlayUIHelper.Transmitter = null;
        Registry.Reset();
        Flow.Dispose();
    }
}
