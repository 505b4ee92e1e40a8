namespace PancakeDays.Game.UI;

/// <summary>
/// What the spotlight overlay hands its shader: named float, integer and vector-array properties, looked up by
/// ids made once from the property names. The renderer reads the same values from the overlay's holes; this keeps
/// the overlay's normalised form for whoever draws with a real shader.
/// </summary>
public sealed class SpotlightMaterial(string shaderName)
{
    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, int> ints = [];
    private readonly Dictionary<int, Vector4[]> vectors = [];

    public string ShaderName { get; } = shaderName;

    /// <summary>Counts the writes, so a frame without changes can be seen to write nothing.</summary>
    public int Version { get; private set; }

    public static int PropertyToId(string name)
    {
        lock (Gate)
        {
            if (!Ids.TryGetValue(name, out var id))
            {
                id = Ids.Count + 1;
                Ids[name] = id;
            }

            return id;
        }
    }

    public void SetFloat(int id, float value)
    {
        floats[id] = value;
        Version++;
    }

    public void SetInt(int id, int value)
    {
        ints[id] = value;
        Version++;
    }

    public void SetVectorArray(int id, Vector4[] values)
    {
        vectors[id] = [.. values];
        Version++;
    }

    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public int GetInt(int id) => ints.GetValueOrDefault(id);

    public Vector4[] GetVectorArray(int id) => vectors.TryGetValue(id, out var v) ? [.. v] : [];
}
