using Platform;

namespace Core.Context.Jobs.StandardJobs;

/// <summary>Fades an object's sprite from opaque to transparent, keeping its colour.</summary>
public class SpriteRendererOpacity : JobBase
{
    private SpriteRendererData? _data;
    private float _timer;
    private SpriteRenderer? _renderer;

    /// <param name="value">The <see cref="SpriteRendererData"/> of this run.</param>
    /// <exception cref="NullReferenceException"><paramref name="value"/> is no <see cref="SpriteRendererData"/> or names no object.</exception>
    public override void Start(object? value)
    {
        JobDone = false;
        _timer = 0f;
        _data = StartArgument<SpriteRendererData>(value);
        _renderer = (_data.Object ?? throw new NullReferenceException("SpriteRendererData has no Object.")).GetComponent<SpriteRenderer>();
    }

    public override void Update()
    {
        var data = _data ?? throw new NullReferenceException("SpriteRendererOpacity was not started.");
        var renderer = _renderer ?? throw new NullReferenceException($"'{data.Object?.Name}' has no SpriteRenderer.");
        _timer += Time.DeltaTime;
        // A fade without duration ends at once instead of dividing by zero.
        bool instant = !(data.OpacityTime > 0f);
        float f = instant ? 1f : Math.Clamp(_timer / data.OpacityTime, 0f, 1f);
        renderer.Color = renderer.Color.WithAlpha(1f - f);
        JobDone = instant || _timer >= data.OpacityTime;
    }

    /// <summary>The input of one fade; pools refill it before every start.</summary>
    public class SpriteRendererData
    {
        /// <summary>The scene object carrying the sprite renderer.</summary>
        public GameObject? Object { get; set; }

        /// <summary>Duration in seconds of game time.</summary>
        public float OpacityTime { get; set; }
    }
}
