namespace PancakeDays.Desktop.Tests.Startup;

/// <summary>A test that opens the real window on a virtual display: skipped where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (Runs.XvfbRun is null)
        {
            Skip = "needs xvfb-run (apt-get install xvfb xauth) to open the window without a screen";
        }
    }
}
