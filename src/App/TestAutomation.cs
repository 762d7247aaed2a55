using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Text;
using MultiplayerContext;
using MultiplayerContext.Network;
using Platform;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace App;

/// <summary>
/// Test-only remote control of a running game, for the tests that play several copies of it at once. Enabled by the
/// command-line option --automation, it reads one command a line from standard input and answers on standard output
/// with lines that begin with "AUTO ". Commands:
///   click NAME            press and release the pointer on the middle of the first active object of that name
///   ensure NAME on|off    click the toggle of that name if it is not already so
///   state                 one line of what the screen shows (scene, plates, cards, open controls and panels)
///   quit                  end the game as closing its window does
/// Clicks go through the engine's own input, frame by frame, exactly as a mouse would. The network options
/// (--listen, --server-port, --broadcast, --discovery-port, --announce) keep a test's games on this machine.
/// </summary>
internal static class TestAutomation
{
    public const string Prefix = "AUTO ";

    private static readonly ConcurrentQueue<string> Commands = new();
    private static readonly string[] WatchedObjects =
    {
        "ChooseConnectPanel", "WaitingText", "PlayerInputRoot", "CardsExchangePanel", "DisconnectedPanel", "EndRemotePlayerPanel", "ClientWonPanel",
        "EndGamePanel", "StartHostPlay", "TournamentBuilder",
    };

    private static System.Numerics.Vector2? _press;
    private static int _pressFrames;

    /// <summary>Applies the options it knows; true when the game is to be driven.</summary>
    public static bool Configure(string[] args)
    {
        bool enabled = false;
        for (int i = 0; i < args.Length; i++)
        {
            string next = i + 1 < args.Length ? args[i + 1] : "";
            bool used = true;
            switch (args[i])
            {
                case "--automation": enabled = true; used = false; break;
                case "--listen" when IPAddress.TryParse(next, out var listen): NetworkSettings.ListenAddress = listen; break;
                case "--broadcast" when IPAddress.TryParse(next, out var broadcast): NetworkSettings.BroadcastAddress = broadcast; break;
                case "--announce" when IPAddress.TryParse(next, out _): NetworkSettings.AnnouncedAddress = next; break;
                case "--server-port" when Port(next) is { } server: NetworkSettings.ServerPort = server; break;
                case "--discovery-port" when Port(next) is { } discovery: NetworkSettings.DiscoveryPort = discovery; break;
                default:
                    used = false;
                    if (args[i].StartsWith("--", StringComparison.Ordinal))
                        Log.Warning($"Option {args[i]} {next} is not understood; ignored.");
                    break;
            }
            if (used) i++;
        }
        if (NetworkSettings.BroadcastAddress.Equals(IPAddress.Loopback)) NetworkSettings.DiscoveryListenAddress = IPAddress.Loopback;
        if (!enabled) return false;
        var reader = new Thread(() =>
        {
            while (Console.In.ReadLine() is { } line) Commands.Enqueue(line.Trim());
            Commands.Enqueue("quit");
        }) { IsBackground = true, Name = "Automation input" };
        reader.Start();
        MainThread.Post(Pump);
        return true;
    }

    /// <summary>Several driven games share one machine: each draws at most this often.</summary>
    public const int FrameRate = 30;

    private static int? Port(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int port) && port is >= 0 and <= 65535 ? port : null;

    /// <summary>Every frame, before the engine reads its input: holds a press for a frame, else runs the next command.</summary>
    private static void Pump()
    {
        try
        {
            Application.TargetFrameRate = FrameRate;
            if (_press is { } at)
            {
                Input.FeedPointer(at);
                Input.FeedButton(0, _pressFrames == 0);
                if (++_pressFrames > 1) _press = null;
            }
            else if (Commands.TryDequeue(out var command)) Run(command);
        }
        catch (Exception e)
        {
            Answer("fail " + e.Message.ReplaceLineEndings(" "));
        }
        MainThread.Post(Pump);
    }

    private static void Run(string command)
    {
        var parts = command.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return;
        switch (parts[0])
        {
            case "click":
                if (Press(FindActive(parts[1]))) Answer("ok click " + parts[1]);
                break;
            case "ensure":
                var toggle = FindActive(parts[1])?.GetComponent<Toggle>();
                bool wanted = parts[2] == "on";
                if (toggle == null) Answer("fail no toggle " + parts[1]);
                else if (toggle.IsOn == wanted) Answer("ok ensure " + parts[1]);
                else if (Press(toggle.GameObject)) Answer("ok ensure " + parts[1]);
                break;
            case "state": Answer("state " + State()); break;
            case "quit":
                Answer("ok quit");
                Application.Quit();
                break;
            default: Answer("fail unknown command " + parts[0]); break;
        }
    }

    private static bool Press(GameObject? target)
    {
        if (target?.RectTransform is not { } rt)
        {
            Answer("fail nothing to click");
            return false;
        }
        _press = rt.WorldRect.Center;
        _pressFrames = 0;
        return true;
    }

    private static GameObject? FindActive(string name)
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.RootObjects)
                if (Find(root, name) is { } found) return found;
        return null;
    }

    private static GameObject? Find(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy) return null;
        if (go.Name == name) return go;
        for (int i = 0; i < go.Transform.ChildCount; i++)
            if (Find(go.Transform.GetChild(i).GameObject, name) is { } found) return found;
        return null;
    }

    private static string State()
    {
        var text = new StringBuilder();
        text.Append("scene=").Append(Scenes.ActiveScene.Name);
        if (FindActive("PlayerInfoContainer")?.GetComponent<PlayerInfoContainer>() is { } plates)
        {
            text.Append(" plates=");
            text.AppendJoin(',', plates.Plates.OrderBy(p => p.Key.SeatId)
                .Select(p => $"{p.Key.SeatId}:{Clean(p.Value.PlayerName?.Value)}:{Clean(p.Value.PlayerChips?.Value)}"));
        }
        if (FindActive("PlayingCardsContainer")?.GetComponent<PlayingCardsContainer>() is { } cards)
        {
            text.Append(" cards=");
            var seats = new List<string>();
            for (int seat = 0; seat < 11; seat++)
            {
                var names = new List<string>();
                for (int i = 0; i < cards.HoleCardCount; i++)
                    if (cards.HoleCard(new TableSeat(seat), i) is { } card) names.Add(card.Name);
                if (names.Count > 0) seats.Add(seat + ":" + string.Join('/', names));
            }
            text.AppendJoin(',', seats);
        }
        text.Append(" open=").AppendJoin(',', WatchedObjects.Where(n => FindActive(n) != null));
        if (FindActive("ConnectionList")?.GetComponent<ClientConnectionListPanel>() is { } list) text.Append(" hosts=").Append(list.Entries.Count);
        if (FindActive("PlayerPosition")?.GetComponent<Text>() is { } place) text.Append(" result=").Append(Clean(place.Value));
        text.Append(" seated=").Append(MultiplayerServerData.Instance.RemotePlayers.Count);
        text.Append(" notready=").Append(MultiplayerServerData.Instance.NotReadyPlayers.Count);
        text.Append(" seat=").Append(MultiplayerClientData.Instance.PlayerSeat?.SeatId.ToString(CultureInfo.InvariantCulture) ?? "-");
        return text.ToString();
    }

    private static string Clean(string? value) => (value ?? "").Replace(' ', '_').Replace(',', '_').Replace(':', '_').ReplaceLineEndings("_");

    private static void Answer(string line)
    {
        Console.Out.WriteLine(Prefix + line);
        Console.Out.Flush();
    }
}
