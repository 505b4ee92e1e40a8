/*
 * Runs the inherited store tests against MemorySaveStore, handing back the same instance as
 * reopened.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

public sealed class MemorySaveStoreTests : SaveStoreBehaviour
{
    protected override ISaveStore Create() => new MemorySaveStore();

    protected override ISaveStore Reopen(ISaveStore store) => store;
}
