namespace Quibbo.Engine;

/// <summary>
/// Mixes clips and writes the result. Each clip adds its weighted departure from the rest pose, which serves
/// cross-fades, blends and layers alike; what no clip drives any longer returns to rest.
/// </summary>
internal sealed class Pose
{
    readonly List<Channel> _channels = [];
    readonly Dictionary<Clip, Binding> _bindings = [];
    Clip? _lastClip;
    Binding _lastBinding = new([], []);

    /// <summary>Notes how everything that the clip animates stands now, unless that is known already.</summary>
    public void Bind(Clip clip) => BindingOf(clip);

    public void Add(Clip clip, float progress, float weight = 1)
    {
        if (weight <= 0)
            return;
        var (channels, keys) = BindingOf(clip);
        var time = progress * clip.Length;
        for (var i = 0; i < channels.Length; i++)
            channels[i].Add(keys[i].At(time), weight);
    }

    /// <summary>Writes what was added since the last call.</summary>
    public void Apply()
    {
        for (var i = 0; i < _channels.Count; i++)
            _channels[i].Apply();
    }

    /// <summary>Leaves the pose last applied standing, so that it does not return to rest.</summary>
    public void Hold()
    {
        foreach (var channel in _channels)
            channel.IsDriven = false;
    }

    Binding BindingOf(Clip clip)
    {
        // Mostly one clip plays, tick after tick.
        if (clip == _lastClip && _lastBinding.Channels.Length == clip.Tracks.Count)
            return _lastBinding;
        if (!_bindings.TryGetValue(clip, out var binding) || binding.Channels.Length != clip.Tracks.Count)
            _bindings[clip] = binding = new(
                [.. clip.Tracks.Select(ChannelOf)],
                [.. clip.Tracks.Select(track => track.Keys)]
            );
        (_lastClip, _lastBinding) = (clip, binding);
        return binding;
    }

    Channel ChannelOf(Track track)
    {
        var channel = _channels.Find(known => known.Target == track.Target && known.Property == track.Property);
        if (channel is null)
            _channels.Add(
                channel = new(track.Target, track.Property, track.Rest ?? track.Property.Read?.Invoke(track.Target))
            );
        track.Rest = channel.Rest;
        return channel;
    }

    /// <summary>The channels that a clip's tracks drive and the tracks' keys, side by side.</summary>
    readonly record struct Binding(Channel[] Channels, TrackKeys[] Keys);

    sealed class Channel(object target, Property property, TrackValue? rest)
    {
        Vector4 _sum;
        float _weight;
        float _heaviest;
        object? _choice;

        public object Target => target;
        public Property Property => property;
        public TrackValue? Rest => rest;
        public bool IsDriven { get; set; }

        public void Add(TrackValue key, float weight)
        {
            _sum += property.Resolve(rest?.Numbers ?? default, key.Numbers) * weight;
            _weight += weight;
            if (weight >= _heaviest)
                (_heaviest, _choice) = (weight, key.Choice);
        }

        public void Apply()
        {
            var value =
                _weight > 0 ? Mixed()
                : IsDriven ? rest
                : null;
            IsDriven = _weight > 0;
            (_sum, _weight, _heaviest) = (default, 0, 0);
            if (value is not null && target.Exists())
                property.Write(target, value.Value);
        }

        TrackValue Mixed() => new(rest is { } known ? _sum + known.Numbers * (1 - _weight) : _sum / _weight, _choice);
    }
}
