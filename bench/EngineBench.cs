using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;

namespace Bench;

/// <summary>
/// One frame of the engine with 1,000 updating components and 500 widgets under a canvas, the
/// pointer moving over them. Steady state must allocate nothing per frame.
/// </summary>
[MemoryDiagnoser]
public class EngineBench
{
    private const int Components = 1000;
    private const int Rows = 100; // five widgets each
    private const float Frame = 1f / 60f;

    private HeadlessHost _host = null!;
    private readonly RenderQueue _queue = new();
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (int i = 0; i < Components; i++) new GameObject("Mover" + i).AddComponent<Mover>();

        var canvas = GameObject.CreateUI("Canvas", null);
        canvas.AddComponent<Canvas>();
        for (int r = 0; r < Rows; r++)
        {
            var row = Widget(canvas, "Row" + r, (r % 10) * 190f, (r / 10) * 100f, 180, 90);
            row.AddComponent<Image>();
            Widget(row, "Icon", 5, 5, 40, 40).AddComponent<Image>();
            Widget(row, "Badge", 50, 5, 20, 20).AddComponent<Image>().Color = new Color(1, 0, 0, 0.5f);
            Widget(row, "Label", 5, 50, 170, 30).AddComponent<Text>().Value = "Player " + r;
            var button = Widget(row, "Button", 100, 5, 70, 40);
            button.AddComponent<Image>();
            button.AddComponent<Button>().OnClick.AddListener(() => { });
        }
        // Warm up: first frames run Start, layout and fill every reusable buffer.
        for (int i = 0; i < 10; i++) StepAndBuildDrawList();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Step() => StepFrame();

    [Benchmark]
    public void StepAndBuildDrawList()
    {
        StepFrame();
        _queue.Build();
    }

    private void StepFrame()
    {
        // The pointer sweeps across the rows, so the UI raycasts every frame.
        _frame++;
        Input.FeedPointer(new Vector2(_frame * 7 % Screen.VirtualWidth, _frame * 3 % 1000));
        Engine.Step(Frame);
    }

    private static GameObject Widget(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        go.RectTransform!.PlaceFromBottomLeft(x, y, w, h);
        return go;
    }

    private sealed class Mover : Component
    {
        private float _phase;

        protected internal override void Update()
        {
            _phase += Time.DeltaTime;
            Transform.LocalPosition = new Vector3(MathF.Sin(_phase), MathF.Cos(_phase), 0);
        }
    }
}
