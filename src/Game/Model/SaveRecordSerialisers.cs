using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Model;

/// <summary>
/// The records' serialisers are generated at build time. They are handed to the save layer as this assembly
/// loads, before any record type of it can be read or written, so no record is ever reflected over.
/// </summary>
internal static class SaveRecordSerialisers
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The save layer must have the serialisers before the first record of this assembly is touched, by the game or by a test.")]
    internal static void HandOver() => RecordJson.UseGenerated(SaveRecordJsonContext.Default);
}
