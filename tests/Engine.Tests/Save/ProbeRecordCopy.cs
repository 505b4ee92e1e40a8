namespace PancakeDays.Engine.Tests.Save;

/// <summary>The record the crash probe writes, read back by field name.</summary>
public sealed class ProbeRecordCopy
{
    public int counter;
    public double half;
}
