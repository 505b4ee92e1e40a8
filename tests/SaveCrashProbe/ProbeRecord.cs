namespace PancakeDays.SaveCrashProbe;

/// <summary>A record written in every batch, so records are part of what must stay consistent.</summary>
internal sealed class ProbeRecord
{
    public int counter;
    public double half;
}
