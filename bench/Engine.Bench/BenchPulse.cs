using System.Numerics;
using PancakeDays.Engine.Core;

namespace PancakeDays.Engine.Bench;

/// <summary>Stands in for a looping scale tween until the tween library is merged.</summary>
public sealed class BenchPulse : Component
{
    private float _t;

    public float Phase { get; set; }

    protected override void Update()
    {
        _t += Time.DeltaTime;
        var s = 1f + (0.01f * MathF.Sin((_t + Phase) * MathF.Tau / 1.2f));
        Rect.LocalScale = new Vector3(s, s, 1f);
    }
}
