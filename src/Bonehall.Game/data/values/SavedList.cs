/*
 * Wraps a List and reports its changes to SavedChanges, so that a save can tell whether there is
 * anything new to write. Mutators with a certain effect call SavedChanges.Note directly; those
 * that may do nothing pass a flag to Noted. Reads go straight to the inner list. A change inside a
 * member object is not seen here, since the list watches its own slots and not what they refer to.
 */
using System.Collections;

namespace Bonehall.Game;

/// <summary>
/// A list that a save turns into values: every change of its members counts as a change of saved state, so none waits
/// unseen for a save that something else asks for.
/// </summary>
public sealed class SavedList<T> : IList<T>, IReadOnlyList<T>
{
    private readonly List<T> _items = [];

    public int Count => _items.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _items[index];
        set
        {
            // Compares before the write, while the old member is still there; storing an equal one
            // leaves the count as it was.
            if (!EqualityComparer<T>.Default.Equals(_items[index], value))
                SavedChanges.Note();
            _items[index] = value;
        }
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(T item)
    {
        _items.Add(item);
        SavedChanges.Note();
    }

    public void AddRange(IEnumerable<T> items)
    {
        // AddRange reports nothing itself, so the size before and after tells whether items was
        // empty.
        int count = _items.Count;
        _items.AddRange(items);
        Noted(count != _items.Count);
    }

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        SavedChanges.Note();
    }

    public bool Remove(T item) => Noted(_items.Remove(item));

    public void RemoveAt(int index)
    {
        _items.RemoveAt(index);
        SavedChanges.Note();
    }

    public int RemoveAll(Predicate<T> match)
    {
        int removed = _items.RemoveAll(match);
        Noted(removed > 0);
        return removed;
    }

    public void RemoveRange(int index, int count)
    {
        _items.RemoveRange(index, count);
        Noted(count > 0);
    }

    public void Clear()
    {
        // Runs before the clearing, as the size is zero afterwards.
        Noted(_items.Count > 0);
        _items.Clear();
    }

    /// <summary>A stable sort, which counts as a change only when it moved something.</summary>
    public void Sort(Comparison<T> comparison)
    {
        if (_items.Count < 2)
            return;
        // OrderBy keeps equal members in their old order, which List.Sort does not promise; the
        // paired index remembers where a member stood.
        var sorted = _items.Index().OrderBy(item => item.Item, Comparer<T>.Create(comparison)).ToList();
        for (int i = 0; i < sorted.Count; i++)
            _items[i] = sorted[i].Item;
        // Sorting 3, 1, 2 yields old indexes 1, 2, 0, which differ from 0, 1, 2, so one change is
        // noted.
        Noted(sorted.Where((item, i) => item.Index != i).Any());
    }

    public bool Contains(T item) => _items.Contains(item);

    public int IndexOf(T item) => _items.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    public T? Find(Predicate<T> match) => _items.Find(match);

    public List<T> FindAll(Predicate<T> match) => _items.FindAll(match);

    public int FindIndex(Predicate<T> match) => _items.FindIndex(match);

    public bool Exists(Predicate<T> match) => _items.Exists(match);

    public bool TrueForAll(Predicate<T> match) => _items.TrueForAll(match);

    public void ForEach(Action<T> action) => _items.ForEach(action);

    private static bool Noted(bool changed)
    {
        if (changed)
            SavedChanges.Note();
        return changed;
    }
}
