using Core.Storage;
using Platform;

namespace GlobalDataContext;

/// <summary>
/// The player's profile and the game's options, one per process. Persisted values are read at
/// creation and each is written back, with a flush, the moment it changes. The settings path,
/// tournament id, host flag and last place only carry the menus' choice into the play scene.
/// </summary>
public sealed class GlobalState
{
    public const string DefaultTournamentInfoPath = "Settings/Tournaments/HiLoOmahaTournaments/HoLoTestTournament";
    public const string DefaultPlayerName = "Player";
    /// <summary>The longest name kept: the plates and the LAN messages carry it, and a damaged file could hold any length.</summary>
    public const int MaxPlayerNameLength = 32;
    public const int DefaultAvatarId = 26;
    public const float DefaultCameraDistance = 6f;
    public const float DefaultGameplaySpeed = 1f;
    /// <summary>The FPS option's value for 60 frames per second; any other value means 30.</summary>
    public const int HighFpsCount = 2;
    /// <summary>The Gold league's final: finishing it in the first five turns advertising off.</summary>
    public const int RemoveAdsTournamentId = 300;
    public const int RemoveAdsPlace = 5;

    private static GlobalState? _instance;

    private TournamentLeagueType _leagueType;
    private string _tournamentInfoPath;
    private bool _isAdEnabled;
    private readonly HashSet<int> _playerTickets;
    private readonly Dictionary<int, int> _bestPlaces;
    private readonly PlayerWallet _playerWallet;
    private string _playerName;
    private int _playerAvatarId;
    private float _cameraDistance;
    private int _infinityBestHand;
    private bool _constantAspectRatio;
    private float _gameplaySpeed;
    private readonly Guid _globalPlayerId;
    private int _fpsCount;

    private GlobalState()
    {
        _tournamentInfoPath = DefaultTournamentInfoPath;
        TournamentId = 0;
        _playerTickets = new HashSet<int>();
        _isAdEnabled = PrefsStorage.GetBoolValue(PrefsKeys.AdEnabled, true);
        _playerWallet = new PlayerWallet();
        _playerName = LimitName(PrefsStorage.GetStringValue(PrefsKeys.PlayerName, DefaultPlayerName));
        _playerAvatarId = PrefsStorage.GetIntValue(PrefsKeys.PlayerAvatarId, DefaultAvatarId);
        _bestPlaces = ProfilePrefsReader.ReadPlaces(PrefsKeys.BestPlaces);
        _cameraDistance = PrefsStorage.GetFloatValue(PrefsKeys.CameraDistance, DefaultCameraDistance);
        _infinityBestHand = PrefsStorage.GetIntValue(PrefsKeys.InfinityBestHand, 0);
        _constantAspectRatio = PrefsStorage.GetBoolValue(PrefsKeys.ConstantAspectRatio, false);
        _gameplaySpeed = PrefsStorage.GetFloatValue(PrefsKeys.GameplaySpeed, DefaultGameplaySpeed);
        _fpsCount = PrefsStorage.GetIntValue(PrefsKeys.FPSCountId, HighFpsCount);
        LoadCurLeague();
        _globalPlayerId = ProfilePrefsReader.ReadPlayerId(PrefsKeys.GlobalPlayerId);
        _playerTickets.UnionWith(ProfilePrefsReader.ReadTickets(PrefsKeys.WonTickets));
    }

    /// <summary>The profile, read from the preferences at first use.</summary>
    public static GlobalState Instance => _instance ??= new GlobalState();

    /// <summary>Forgets the profile; the next use reads the preferences again (start-up and tests).</summary>
    internal static void Reset() => _instance = null;

    /// <summary>The league shown on the map. Only Novice to Final are saved, so the next run starts in the last of those.</summary>
    public TournamentLeagueType LeagueType
    {
        get => _leagueType;
        set
        {
            _leagueType = value;
            if (value <= TournamentLeagueType.Final)
                PrefsStorage.SaveStringValue(PrefsKeys.CurrLeague, value.ToString(), save: true);
        }
    }

    /// <summary>The resource path of the chosen tournament's settings.</summary>
    public string TournamentInfoPath
    {
        get => _tournamentInfoPath;
        set => _tournamentInfoPath = value;
    }

    public int TournamentId { get; set; }

    public bool IsAdEnabled
    {
        get => _isAdEnabled;
        set
        {
            _isAdEnabled = value;
            PrefsStorage.SaveBoolValue(PrefsKeys.AdEnabled, value, save: true);
        }
    }

    /// <summary>Best place by tournament id.</summary>
    public IReadOnlyDictionary<int, int> BestPlaces => _bestPlaces;

    public string PlayerName
    {
        get => _playerName;
        set
        {
            _playerName = LimitName(value ?? "");
            PrefsStorage.SaveStringValue(PrefsKeys.PlayerName, _playerName, save: true);
        }
    }

    public int PlayerAvatarId
    {
        get => _playerAvatarId;
        set
        {
            _playerAvatarId = value;
            PrefsStorage.SaveIntValue(PrefsKeys.PlayerAvatarId, value, save: true);
        }
    }

    public float CameraDistance
    {
        get => _cameraDistance;
        set
        {
            _cameraDistance = value;
            PrefsStorage.SaveFloatValue(PrefsKeys.CameraDistance, value, save: true);
        }
    }

    /// <summary>The most hands survived in the endless tournament.</summary>
    public int InfinityBestHand => _infinityBestHand;

    public bool ConstantAspectRatio
    {
        get => _constantAspectRatio;
        set
        {
            _constantAspectRatio = value;
            PrefsStorage.SaveBoolValue(PrefsKeys.ConstantAspectRatio, value, save: true);
        }
    }

    public float GameplaySpeed
    {
        get => _gameplaySpeed;
        set
        {
            _gameplaySpeed = value;
            PrefsStorage.SaveFloatValue(PrefsKeys.GameplaySpeed, value, save: true);
        }
    }

    /// <summary>The same on every run; a local-network client names itself to the host with it.</summary>
    public Guid GlobalPlayerId => _globalPlayerId;

    public bool IsHostGame { get; set; }

    public int LastPlayerPlace { get; set; }

    /// <summary><see cref="HighFpsCount"/> for 60 frames per second, anything else for 30.</summary>
    public int FPSCount
    {
        get => _fpsCount;
        set
        {
            _fpsCount = value;
            PrefsStorage.SaveIntValue(PrefsKeys.FPSCountId, value, save: true);
        }
    }

    /// <summary>The name cut to <see cref="MaxPlayerNameLength"/> characters, never between the halves of a surrogate pair.</summary>
    internal static string LimitName(string name)
    {
        if (name.Length <= MaxPlayerNameLength) return name;
        int length = MaxPlayerNameLength;
        if (char.IsHighSurrogate(name[length - 1])) length--;
        return name[..length];
    }

    /// <summary>Reads the saved league into the profile; Novice when none is saved or the text names no league.</summary>
    public TournamentLeagueType LoadCurLeague() =>
        _leagueType = ProfilePrefsReader.ReadLeague(PrefsKeys.CurrLeague, TournamentLeagueType.Novice);

    public void AddWonTicket(int ticketId)
    {
        _playerTickets.Add(ticketId);
        PrefsStorage.SaveCollectionValue(PrefsKeys.WonTickets, _playerTickets, save: true);
    }

    public bool PlayerWonTicket(int ticketId) => _playerTickets.Contains(ticketId);

    /// <summary>Keeps the lower (better) place of a tournament; a top-five finish of the Gold final removes advertising for good.</summary>
    public void AddBestPlace(int tournamentId, int place)
    {
        if (!_bestPlaces.TryGetValue(tournamentId, out var best) || place < best) _bestPlaces[tournamentId] = place;
        PrefsStorage.SaveDictionaryValue(PrefsKeys.BestPlaces, _bestPlaces, save: true);
        if (tournamentId == RemoveAdsTournamentId && place <= RemoveAdsPlace)
        {
            Log.Info("PLAYER WON REMOVE ADS");
            IsAdEnabled = false;
        }
    }

    /// <summary>The best place reached in the tournament, -1 when it was never finished.</summary>
    public int GetTournamentPlace(int tournamentId) => _bestPlaces.TryGetValue(tournamentId, out var place) ? place : -1;

    public void AddBestInfinityHand(int handNumber)
    {
        if (handNumber <= _infinityBestHand) return;
        _infinityBestHand = handNumber;
        PrefsStorage.SaveIntValue(PrefsKeys.InfinityBestHand, handNumber, save: true);
    }

    public void AddPlayerMoney(CurrencyType currency, double amount) => _playerWallet.AddMoney(currency, amount);

    /// <returns>False, with nothing changed, when the balance does not cover the amount.</returns>
    public bool ReducePlayerMoney(CurrencyType currency, double amount) => _playerWallet.ReducePlayerMoney(currency, amount);

    public double GetMoneyAmount(CurrencyType currency) => _playerWallet.GetMoneyAmount(currency);

    public void InitializeTargetFramerate() => Application.TargetFrameRate = _fpsCount == HighFpsCount ? 60 : 30;
}
