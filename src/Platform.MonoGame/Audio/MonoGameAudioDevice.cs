using Microsoft.Xna.Framework.Audio;

namespace Platform.MonoGame;

/// <summary>
/// Plays clips through MonoGame (OpenAL): one sound effect per clip, made on first play and kept,
/// and one instance per play, which the source that played it gets again for its next play of the
/// same clip. Without a sound device MonoGame throws on first use, and would again on every later
/// call, so the first failure switches the device to silence for good, with one line in the log.
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect?> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SoundEffectInstance Instance, SoundEffect Effect)> _live = new();
    // Stopped instances are kept for their sources' next plays; past this many the stopped ones are released.
    private const int KeptInstances = 32;
    private SilentAudioDevice? _silent;
    private float _master = 1f;
    private bool _limitWarned;

    private MonoGameAudioDevice() { }

    /// <summary>The real device, or a silent one (logged once) when the machine has no sound output.</summary>
    public static IAudioDevice Create()
    {
        NativeMethods.QuietAlsaErrors();
        return Create(SoundEffect.Initialize);
    }

    internal static IAudioDevice Create(Action initialise)
    {
        try
        {
            initialise();
            return new MonoGameAudioDevice();
        }
        catch (Exception e) when (IsNoAudio(e))
        {
            LogSilent(e);
            return new SilentAudioDevice();
        }
    }

    /// <summary>True once a failure has made this device silent.</summary>
    public bool IsSilent => _silent != null;

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = Math.Clamp(value, 0f, 1f);
            if (_silent != null) { _silent.MasterVolume = _master; return; }
            try { SoundEffect.MasterVolume = _master; }
            catch (Exception e) when (IsNoAudio(e)) { GoSilent(e); }
        }
    }

    public object? Play(AudioClip clip, float volume, bool loop, object? reuse = null)
    {
        if (_silent != null) return _silent.Play(clip, volume, loop, reuse);
        try
        {
            var effect = EffectFor(clip);
            if (effect == null) return null;
            var instance = Reusable(reuse as SoundEffectInstance, effect);
            if (instance == null)
            {
                if (_live.Count >= KeptInstances) Sweep();
                instance = effect.CreateInstance();
                _live.Add((instance, effect));
            }
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Play();
            return instance;
        }
        catch (InstancePlayLimitException)
        {
            if (!_limitWarned) Log.Warning("Too many sounds at once; some are skipped.");
            _limitWarned = true;
            return null;
        }
        catch (Exception e) when (IsNoAudio(e))
        {
            GoSilent(e);
            return _silent!.Play(clip, volume, loop);
        }
    }

    public void Stop(object handle)
    {
        if (handle is SoundEffectInstance i) { if (!i.IsDisposed) i.Stop(); }
        else _silent?.Stop(handle);
    }

    public bool IsPlaying(object handle) => handle switch
    {
        SoundEffectInstance i => !i.IsDisposed && i.State == SoundState.Playing,
        _ => _silent?.IsPlaying(handle) ?? false,
    };

    public void SetVolume(object handle, float volume)
    {
        if (handle is SoundEffectInstance i && !i.IsDisposed) i.Volume = Math.Clamp(volume, 0f, 1f);
    }

    private SoundEffect? EffectFor(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var cached)) return cached;
        SoundEffect? effect = null;
        int frame = 2 * clip.Channels;
        var pcm = Pcm16.FromFloat(clip.Samples);
        int usable = pcm.Length - pcm.Length % frame;
        if (usable == 0) Log.Warning($"{clip} has no samples; it plays as silence.");
        else effect = new SoundEffect(pcm, 0, usable, clip.Frequency, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono, 0, 0);
        _effects[clip] = effect;
        return effect;
    }

    /// <summary>
    /// The caller's stopped instance when it is of the same effect; one of another effect is released, since its source
    /// now plays something else.
    /// </summary>
    private SoundEffectInstance? Reusable(SoundEffectInstance? previous, SoundEffect effect)
    {
        if (previous == null) return null;
        for (int i = 0; i < _live.Count; i++)
        {
            if (!ReferenceEquals(_live[i].Instance, previous)) continue;
            if (!previous.IsDisposed && ReferenceEquals(_live[i].Effect, effect))
            {
                previous.Stop();
                return previous;
            }
            if (!previous.IsDisposed) previous.Dispose();
            _live.RemoveAt(i);
            return null;
        }
        return null;
    }

    /// <summary>Releases instances that have finished; a looping one only ends when stopped.</summary>
    private void Sweep()
    {
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var inst = _live[i].Instance;
            if (inst.IsDisposed || inst.State == SoundState.Stopped)
            {
                inst.Dispose();
                _live.RemoveAt(i);
            }
        }
    }

    private void GoSilent(Exception e)
    {
        if (_silent != null) return;
        LogSilent(e);
        _silent = new SilentAudioDevice { MasterVolume = _master };
    }

    private static void LogSilent(Exception e) => Log.Info($"No sound device found ({e.GetType().Name}); the game runs silently.");

    private static bool IsNoAudio(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException or EntryPointNotFoundException or TypeInitializationException
        || e is InvalidOperationException && e.Message.Contains("OpenAL", StringComparison.OrdinalIgnoreCase);

    public void Dispose()
    {
        foreach (var (i, _) in _live) if (!i.IsDisposed) i.Dispose();
        _live.Clear();
        foreach (var e in _effects.Values) e?.Dispose();
        _effects.Clear();
    }
}
