namespace PancakeDays.Engine.Tweening;

/// <summary>
/// Moves along a Catmull-Rom curve that starts at the value the target has when the tween starts and passes through
/// every given point in order, at an even speed: the curve is measured in <c>resolution</c> steps per segment and
/// progress is spread over its length.
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _waypoints;
    private readonly int _resolution;
    private Vector3[] _points = [];
    private float[] _lengths = [];

    internal PathTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] points, float duration, int resolution, object? target)
        : base(duration, target)
    {
        _getter = getter;
        _setter = setter;
        _waypoints = points is null ? [] : (Vector3[])points.Clone();
        _resolution = Math.Clamp(resolution, 1, 100);
    }

    /// <summary>Length of the measured curve, known once started.</summary>
    public float PathLength => _lengths.Length > 0 ? _lengths[^1] : 0f;

    /// <summary>The point at progress t in [0, 1] of the path (by length); valid once started.</summary>
    public Vector3 PointAt(float t)
    {
        if (_points.Length == 0)
        {
            return Vector3.Zero;
        }

        if (_points.Length == 1 || t <= 0f)
        {
            return _points[0];
        }

        if (t >= 1f)
        {
            return _points[^1];
        }

        float wanted = t * _lengths[^1];
        int lo = 0;
        int hi = _lengths.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (_lengths[mid] <= wanted)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        float span = _lengths[hi] - _lengths[lo];
        float within = span > 0f ? (wanted - _lengths[lo]) / span : 0f;
        int segment = lo / _resolution;
        float u = ((lo % _resolution) + within) / _resolution;
        return OnCurve(segment, u);
    }

    protected override void Startup()
    {
        _points = new Vector3[_waypoints.Length + 1];
        _points[0] = _getter();
        _waypoints.CopyTo(_points, 1);

        int segments = _points.Length - 1;
        _lengths = new float[(segments * _resolution) + 1];
        var previous = _points[0];
        for (int i = 1; i < _lengths.Length; i++)
        {
            int segment = (i - 1) / _resolution;
            float u = (((i - 1) % _resolution) + 1f) / _resolution;
            var here = OnCurve(segment, u);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, here);
            previous = here;
        }
    }

    protected override bool Apply(float t, int increments)
    {
        var offset = increments == 0 ? Vector3.Zero : (_points[^1] - _points[0]) * increments;
        _setter(PointAt(Eased(t)) + offset);
        return true;
    }

    private Vector3 OnCurve(int segment, float u)
    {
        int last = _points.Length - 1;
        var p1 = _points[segment];
        var p2 = _points[Math.Min(segment + 1, last)];

        // Mirrored points before the first and after the last keep the ends' tangents along the path.
        var p0 = segment > 0 ? _points[segment - 1] : (2f * p1) - p2;
        var p3 = segment + 2 <= last ? _points[segment + 2] : (2f * p2) - p1;
        float u2 = u * u;
        float u3 = u2 * u;
        return 0.5f * ((2f * p1) + ((p2 - p0) * u) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * u2) + (((3f * p1) - p0 - (3f * p2) + p3) * u3));
    }
}
