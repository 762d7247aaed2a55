using System.Numerics;
using Platform;

namespace Core.Context.Jobs.StandardJobs;

/// <summary>Moves a scene object in a straight line from where it stands to a destination, at z = 0.</summary>
public class MoveUIObject : JobBase
{
    private MoveUIData? _moveObject;
    private Vector2 _startPoint;
    private float _moveTime;
    private Transform? _transfom;

    /// <param name="value">The <see cref="MoveUIData"/> of this run.</param>
    /// <exception cref="NullReferenceException"><paramref name="value"/> is no <see cref="MoveUIData"/> or names no object.</exception>
    public override void Start(object? value)
    {
        JobDone = false;
        _moveTime = 0f;
        _moveObject = StartArgument<MoveUIData>(value);
        _transfom = (_moveObject.MoveObject ?? throw new NullReferenceException("MoveUIData has no MoveObject.")).Transform;
        var position = _transfom.Position;
        _startPoint = new Vector2(position.X, position.Y);
    }

    public override void Update()
    {
        var data = _moveObject ?? throw new NullReferenceException("MoveUIObject was not started.");
        _moveTime += Time.DeltaTime;
        float t = _moveTime / data.MoveTime;
        Vector2 point;
        // A move without duration lands at once instead of dividing by zero.
        if (t > 1f || !(data.MoveTime > 0f))
        {
            JobDone = true;
            point = data.DestinationPoint;
        }
        else
        {
            point = Vector2.Lerp(_startPoint, data.DestinationPoint, t);
        }
        _transfom!.Position = new Vector3(point, 0f);
    }

    /// <summary>The input of one move; pools refill it before every start.</summary>
    public class MoveUIData
    {
        public GameObject? MoveObject { get; set; }

        /// <summary>Duration in seconds of game time.</summary>
        public float MoveTime { get; set; }

        public Vector2 DestinationPoint { get; set; }
    }
}
