namespace PancakeDays.Desktop.Recording;

/// <summary>
/// One call of a plain Raylib program, named as the library names it ("DrawTexturePro"), with its numbers
/// in order and at most one text (a file or a label).
/// </summary>
public sealed record PlainCall(string Name, float[] Args, string? Text = null)
{
    public bool Equals(PlainCall? other) =>
        other is not null && Name == other.Name && Text == other.Text && Args.AsSpan().SequenceEqual(other.Args);

    public override int GetHashCode() => HashCode.Combine(Name, Text, Args.Length);
}
