namespace PancakeDays.Game.UI.Popup;

/// <summary>The rows of a shop or list: one per record, made afresh each time the list is shown.</summary>
public static class ListRows
{
    /// <summary>
    /// Replaces the rows under <paramref name="parent"/> with one row per record, made from
    /// <paramref name="rowTemplate"/> and set up in list order. The rows of an earlier showing go first, so
    /// nothing is listed twice; a missing row template or row component is logged and leaves the list short.
    /// </summary>
    public static void Rebuild<TRow, TRecord>(
        SceneObject parent, string rowTemplate, IEnumerable<TRecord> records, Action<TRow, TRecord> setup, string owner)
        where TRow : Component
    {
        foreach (var old in parent.Children)
        {
            old.Destroy();
        }

        if (!Templates.Has(rowTemplate))
        {
            Log.Error($"{owner}: no row template '{rowTemplate}'; the list is empty");
            return;
        }

        foreach (var record in records)
        {
            var row = Templates.Instantiate(rowTemplate, parent);
            row.SetActive(true);
            var item = row.GetComponent<TRow>();
            if (item == null)
            {
                Log.Error($"{owner}: row template '{rowTemplate}' has no {typeof(TRow).Name}; a row is missing");
                row.Destroy();
                continue;
            }

            setup(item, record);
        }
    }
}
