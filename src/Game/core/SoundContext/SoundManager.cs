using Platform;

namespace SoundContext;

/// <summary>
/// Plays the game's sound effects by id. The first manager of the process survives scene loads and
/// owns the clips and its object's audio sources; later copies destroy their own objects.
/// </summary>
[ExecutionOrder(-19000)]
public sealed class SoundManager : Component
{
    public const string SoundFolder = "Sound";

    private static SoundManager? _instance;
    private static readonly Dictionary<string, AudioClip> _audioClips = new(StringComparer.Ordinal);
    private static AudioSource[] _audioSource = Array.Empty<AudioSource>();
    // When each source was last started, as a running count, so the longest-playing one can be cut.
    private static long[] _startedAt = Array.Empty<long>();
    private static long _startCounter;

    protected override void Awake()
    {
        // A manager destroyed with the whole engine (tests, tools) no longer counts as live.
        if (_instance != null && _instance != this && !_instance.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        GameObject.DontDestroyOnLoad(GameObject);
        _instance = this;
        LoadAudioClips();
        _audioSource = GameObject.GetComponents<AudioSource>().ToArray();
        _startedAt = new long[_audioSource.Length];
    }

    public static void PlaySound(string soundId)
    {
        if (_audioClips.TryGetValue(soundId, out var clip)) PlayClip(clip);
        else Log.Info("NOT FOUND AUDIO CLIP WITH ID: " + soundId);
    }

    /// <summary>
    /// Plays on the first idle source; when every source is busy, the one started longest ago is
    /// restarted with the clip. A lone busy source is left alone, so a burst of sounds does not keep
    /// cutting itself off.
    /// </summary>
    internal static void PlayClip(AudioClip clip)
    {
        if (_audioSource.Length == 0) return;
        int oldest = 0;
        for (int i = 0; i < _audioSource.Length; i++)
        {
            if (!_audioSource[i].IsPlaying)
            {
                PlayClip(i, clip);
                return;
            }
            if (_startedAt[i] < _startedAt[oldest]) oldest = i;
        }
        if (_audioSource.Length > 1) PlayClip(oldest, clip);
    }

    internal static void PlayClip(AudioSource source, AudioClip clip)
    {
        int index = Array.IndexOf(_audioSource, source);
        if (index >= 0)
        {
            PlayClip(index, clip);
            return;
        }
        source.Clip = clip;
        source.Play();
    }

    internal void LoadAudioClips()
    {
        foreach (var clip in Resources.LoadAll<AudioClip>(SoundFolder)) _audioClips[clip.Name] = clip;
    }

    private static void PlayClip(int index, AudioClip clip)
    {
        var source = _audioSource[index];
        source.Clip = clip;
        source.Play();
        _startedAt[index] = ++_startCounter;
    }

    /// <summary>Forgets the live manager, its clips and sources (tests).</summary>
    internal static void Reset()
    {
        _instance = null;
        _audioClips.Clear();
        _audioSource = Array.Empty<AudioSource>();
        _startedAt = Array.Empty<long>();
        _startCounter = 0;
    }

    internal static SoundManager? Instance => _instance;
    internal static IReadOnlyList<AudioSource> Sources => _audioSource;
}
