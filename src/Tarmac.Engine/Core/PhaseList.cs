namespace Tarmac.Engine.Core;

/// <summary>
/// The components of one frame phase, kept in the fixed order (objects in creation order, components in
/// the order they were added). Additions wait until the next visit begins, so a component that appears
/// during a phase joins at the next one; removals are marks that the next visit compacts.
/// </summary>
internal sealed class PhaseList
{
    private readonly List<Component> _items = [];
    private readonly List<Component> _pending = [];

    public void Add(Component component) => _pending.Add(component);

    public void Visit(Action<Component> hook)
    {
        MergePending();
        var count = _items.Count;
        var anyGone = false;
        for (var i = 0; i < count; i++)
        {
            var component = _items[i];
            if (component.IsDestroyed)
            {
                anyGone = true;
                continue;
            }

            if (component.IsActiveAndEnabled)
            {
                hook(component);
            }
        }

        if (anyGone)
        {
            _items.RemoveAll(static c => c.IsDestroyed);
        }
    }

    public void Clear()
    {
        _items.Clear();
        _pending.Clear();
    }

    private void MergePending()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        _pending.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        foreach (var component in _pending)
        {
            if (_items.Count == 0 || _items[^1].SortKey < component.SortKey)
            {
                _items.Add(component);
                continue;
            }

            var index = _items.BinarySearch(component, SortKeyComparer.Instance);
            _items.Insert(index < 0 ? ~index : index, component);
        }

        _pending.Clear();
    }

    private sealed class SortKeyComparer : IComparer<Component>
    {
        public static readonly SortKeyComparer Instance = new();

        public int Compare(Component? x, Component? y) => x!.SortKey.CompareTo(y!.SortKey);
    }
}
