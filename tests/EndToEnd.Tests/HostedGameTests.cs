using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Xunit.Abstractions;

namespace EndToEnd.Tests;

/// <summary>
/// A hosted Lowball tournament between three copies of the game on this machine, each with its own data folder,
/// through their real screens and clicks: the host opens the mode screen, its lobby and the builder; both clients
/// hear the announcement and join; the seats show on all three; the start; the clients' play screens report ready;
/// hands where the clients answer through their bet controls and draw panels; one client killed and started again,
/// back at its seat with its own cards; and the result on every screen. Everything stays on 127.0.0.1, and every
/// process is stopped whatever happens.
/// </summary>
public sealed class HostedGameTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(4);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<GameProcess> _games = new();
    private readonly List<string> _folders = new();
    private readonly string[] _network =
    {
        "--listen", "127.0.0.1", "--server-port", FreeUdpPort().ToString(), "--broadcast", "127.0.0.1",
        "--discovery-port", FreeUdpPort().ToString(), "--announce", "127.0.0.1",
    };

    [Fact]
    public void ThreeGamesPlayAHostedTournamentToItsEnd()
    {
        var host = Start("host");
        var anna = Start("anna");
        var boris = Start("boris");
        foreach (var game in _games) WaitFor(game, s => s.Scene == "MainMenu", "the main menu");

        // The host: mode screen, lobby, builder (Lowball, six seats, no computer players, fastest blinds), applied.
        Click(host, "MultiplayerButton");
        WaitFor(host, s => s.Scene == "MultiplayerChooseMode", "the mode screen");
        Click(host, "HostButton");
        WaitFor(host, s => s.Scene == "HostSettingsScene" && s.IsOpen("TournamentBuilder"), "the host lobby");
        Click(host, "LowballToggle");
        Click(host, "SixMaxTableToggle");
        Click(host, "SuperTurboBlindsToggle");
        Assert.True(host.Ensure("AIPlayersEnabled", false));
        Click(host, "StartTournamentButton");
        WaitFor(host, s => s.IsOpen("StartHostPlay") && !s.IsOpen("TournamentBuilder"), "the builder applied");

        // Each client hears the announcement and joins (one after the other: on one machine the announcement to
        // 127.0.0.1 reaches one listener at a time, and a client stops listening once it has chosen).
        foreach (var client in new[] { anna, boris }) Join(client);
        var names = new[] { "Host", "Anna", "Boris" };
        var lobby = WaitFor(host, s => s.Seated == 2 && s.Plates.Count == 3, "both clients seated on the host");
        Assert.Equal(names.Order(), lobby.Plates.Values.Select(p => p.Name).Order());
        Assert.Equal("Host", lobby.Plates[0].Name);
        foreach (var client in new[] { anna, boris })
        {
            var seen = WaitFor(client, s => s.Plates.Count == 3 && s.Plates.ContainsKey(0), "the lobby table");
            // The same three players, this client's own plate at the bottom.
            Assert.Equal(names.Order(), seen.Plates.Values.Select(p => p.Name).Order());
            Assert.Equal(client.Name, seen.Plates[0].Name.ToLowerInvariant());
        }

        Click(host, "StartHostPlay");
        WaitFor(host, s => s.Scene == "MainPlay", "the host's table");
        foreach (var client in new[] { anna, boris }) WaitFor(client, s => s.Scene == "MultiplayerClientPlay", "the client's table");
        // Both play screens report ready, so the host deals well before its 30 s wait for them would end.
        WaitFor(host, s => s.NotReady == 0, "both clients ready", TimeSpan.FromSeconds(20));
        WaitFor(host, s => s.Cards.Count > 0, "the first deal", TimeSpan.FromSeconds(25));

        var answers = new Dictionary<string, int> { ["anna"] = 0, ["boris"] = 0 };
        var draws = new Dictionary<string, int> { ["anna"] = 0, ["boris"] = 0 };
        bool killed = false, back = false;
        var phase = "play";
        while (true)
        {
            var hostState = host.State();
            if (hostState.IsOpen("EndGamePanel")) break;
            foreach (var client in new[] { anna, boris })
            {
                if (client == anna && phase == "killed") continue;
                var state = client.State();
                if (state.IsOpen("CardsExchangePanel"))
                {
                    Click(client, "LowballExchangeCard0");
                    Click(client, "ExchangeCardsButton");
                    draws[client.Name]++;
                }
                else if (state.IsOpen("PlayerInputRoot"))
                {
                    // Until Anna has drawn once, everybody calls; then Anna goes all in and is killed at once.
                    bool allIn = phase == "allin" || (client == anna && phase == "play" && draws["anna"] > 0);
                    Answer(client, allIn);
                    answers[client.Name]++;
                    if (client == anna && allIn && phase == "play")
                    {
                        WaitFor(anna, s => !s.IsOpen("PlayerInputRoot"), "Anna's answer sent");
                        anna.Kill();
                        killed = true;
                        phase = "killed";
                    }
                }
            }
            // The host holds its own decision while Anna is away, so the hand waits for her to come back.
            if (hostState.IsOpen("CardsExchangePanel"))
            {
                Click(host, "LowballExchangeCard1");
                Click(host, "ExchangeCardsButton");
            }
            else if (hostState.IsOpen("PlayerInputRoot") && phase != "killed") Answer(host, phase == "allin");

            if (phase == "killed")
            {
                anna = Restart(anna);
                Join(anna);
                var returned = WaitFor(anna, s => s.Scene == "MultiplayerClientPlay" && s.Plates.TryGetValue(0, out var own) && own.Name == "Anna"
                                                  && s.OwnCardsFaceUp == 5, "Anna back at her seat with her five cards");
                output.WriteLine("Anna back: " + returned.Line);
                back = true;
                phase = "allin";
            }
            CheckTime("the end of the tournament", host);
            Thread.Sleep(150);
        }

        var final = host.State();
        output.WriteLine("host: " + final.Line);
        Assert.NotEmpty(final.Result);
        Assert.True(killed && back);
        Assert.True(answers.Values.Sum() >= 2, "the clients never answered through their controls");
        Assert.True(draws.Values.Sum() >= 1, "no client answered a draw");
        // Every client's screen shows where it ended: out, or the last player at the table.
        foreach (var client in new[] { anna, boris })
        {
            var state = WaitFor(client, s => s.IsOpen("EndRemotePlayerPanel") || s.IsOpen("ClientWonPanel"), "the client's result");
            output.WriteLine(client.Name + ": " + state.Line);
        }
    }

    private void Join(GameProcess client)
    {
        Click(client, "MultiplayerButton");
        WaitFor(client, s => s.Scene == "MultiplayerChooseMode", "the mode screen");
        Click(client, "JoinButton");
        WaitFor(client, s => s.Scene == "ClientSettingsScene" && s.Hosts >= 1, "the host listed in the client lobby");
        Click(client, "ConnectButton");
        WaitFor(client, s => !s.IsOpen("ChooseConnectPanel") && s.Plates.ContainsKey(0), "the client seated", TimeSpan.FromSeconds(20));
    }

    /// <summary>All in when it can raise, else a call; otherwise a call or a check.</summary>
    private void Answer(GameProcess game, bool allIn)
    {
        if (allIn && game.Click("AllInButton"))
        {
            Click(game, "RaiseButton");
            return;
        }
        Click(game, "CallButton");
    }

    private GameProcess Start(string name)
    {
        var folder = Directory.CreateTempSubdirectory("felttour-e2e-" + name + "-").FullName;
        _folders.Add(folder);
        // Each player under its own name, as the settings panel would have saved it.
        Directory.CreateDirectory(Path.Combine(folder, "FeltTour"));
        File.WriteAllText(Path.Combine(folder, "FeltTour", "prefs.json"),
            "{\"PlayerName\": {\"type\": \"string\", \"value\": \"" + char.ToUpperInvariant(name[0]) + name[1..] + "\"}}");
        return Launch(name, folder);
    }

    /// <summary>The same device started again: same data folder, so the same player identifier.</summary>
    private GameProcess Restart(GameProcess killed)
    {
        killed.Dispose();
        _games.Remove(killed);
        var game = Launch(killed.Name, killed.DataFolder);
        WaitFor(game, s => s.Scene == "MainMenu", "the main menu after the restart");
        return game;
    }

    private GameProcess Launch(string name, string folder)
    {
        var game = new GameProcess(name, folder, _network);
        _games.Add(game);
        return game;
    }

    private void Click(GameProcess game, string objectName)
    {
        var deadline = Stopwatch.StartNew();
        while (!game.Click(objectName))
        {
            if (deadline.Elapsed > TimeSpan.FromSeconds(10)) Assert.Fail($"{game.Name} has no '{objectName}' to click.\n{game.State().Line}\n{game.Log}");
            Thread.Sleep(100);
        }
        Thread.Sleep(60);
    }

    private ScreenState WaitFor(GameProcess game, Func<ScreenState, bool> condition, string what, TimeSpan? within = null)
    {
        var limit = Stopwatch.StartNew();
        while (true)
        {
            var state = game.State();
            if (condition(state)) return state;
            if (limit.Elapsed > (within ?? TimeSpan.FromSeconds(60))) Assert.Fail($"{game.Name} never showed {what}.\n{state.Line}\n{game.Log}");
            CheckTime(what, game);
            Thread.Sleep(100);
        }
    }

    private void CheckTime(string what, GameProcess game)
    {
        if (_clock.Elapsed > Budget) Assert.Fail($"Out of time waiting for {what}.\n{game.Log}");
    }

    private static int FreeUdpPort()
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    public void Dispose()
    {
        foreach (var game in _games) game.Dispose();
        foreach (var folder in _folders)
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
