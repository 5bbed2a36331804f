/*
 * Rebuilds both lists on each collection: cameras are inserted by depth, then the scene tree is
 * walked from its roots and its running views sorted by layer, order and place in the walk. A
 * sorting group sorts its own subtree first, so nested groups settle from the inside out.
 */
using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>Lists the running cameras and views from back to front.</summary>
sealed class DrawOrder
{
    readonly List<Entry> _entries = [];

    public List<Camera> Cameras { get; } = [];
    /// <summary>
    /// A window onto the list's own storage, so take it afresh after each collection.
    /// </summary>
    public ReadOnlySpan<Entry> Views => CollectionsMarshal.AsSpan(_entries);

    public void Collect()
    {
        Cameras.Clear();
        foreach (var camera in Camera.All)
        {
            var place = Cameras.Count;
            // Only a greater depth is passed, so cameras of equal depth keep their order in
            // Camera.All.
            while (place > 0 && Cameras[place - 1].Depth > camera.Depth)
                place--;
            Cameras.Insert(place, camera);
        }

        _entries.Clear();
        foreach (var root in Scene.Roots)
            Collect(root);
        Sort(from: 0);
    }

    void Collect(SceneObject node)
    {
        if (!node.IsActive)
            return;

        // Entries from here on belong to this node's subtree, the range a group sorts.
        var first = _entries.Count;
        SortingGroup? group = null;
        foreach (var component in node.Components)
            if (component is View { IsRunning: true } view)
                _entries.Add(new Entry(view, view, _entries.Count));
            else if (component is SortingGroup { IsRunning: true } found)
                group = found;
        foreach (var child in node.Children)
            Collect(child);
        if (group is null)
            return;

        // Once in order, the members all take the group's place, and their positions keep them together.
        Sort(first);
        for (var i = first; i < _entries.Count; i++)
            _entries[i] = new Entry(_entries[i].View, group, i);
    }

    void Sort(int from) => CollectionsMarshal.AsSpan(_entries)[from..].Sort();

    public readonly struct Entry(View view, Sorted place, int position) : IComparable<Entry>
    {
        /// <summary>
        /// Position only breaks ties while it stays below 2^24: order 1 at position 0 gives
        /// 16777216, just above order 0 at position 16777215.
        /// </summary>
        readonly long _key = ((long)place.SortingLayer << 56) + ((long)place.SortingOrder << 24) + position;

        public View View => view;

        public int CompareTo(Entry other) => _key.CompareTo(other._key);
    }
}
