namespace PancakeDays.Engine.Save;

/// <summary>The type a value was saved as; a read of another type gets its default.</summary>
public enum SaveValueKind
{
    Bool,
    Int,
    Float,
    Double,
    String,
    Record,
}
