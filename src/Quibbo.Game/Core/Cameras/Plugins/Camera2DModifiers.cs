/*
 * Turns registered zoom and position markers into two camera offsets, both eased from step to
 * step. Zoom requests of the markers that apply add up, while their requested positions are
 * averaged and taken relative to the view. Each raw result is the ease's target and is kept, with
 * the eased value, for the next step.
 */
namespace Quibbo.Game;

/// <summary>Zooms and pulls the view as the scene's markers ask.</summary>
public sealed class Camera2DModifiers : Camera2DPlugin
{
    internal float zoomSpeed = 2;
    internal float positionSpeed = 2;

    readonly List<Camera2DZoomModifier> _zoomModifiers = [];
    readonly List<Camera2DPositionModifier> _positionModifiers = [];
    float _oldZoomOffset,
        _oldEasedZoomOffset,
        _oldOffsetX,
        _oldEasedOffsetX,
        _oldOffsetY,
        _oldEasedOffsetY;

    /// <summary>
    /// A marker added twice counts twice, and one removal takes out a single entry. Null matches
    /// neither branch and is ignored.
    /// </summary>
    public void AddModifier(Camera2DModifier? modifier)
    {
        if (modifier is Camera2DZoomModifier zoom)
            _zoomModifiers.Add(zoom);
        else if (modifier is Camera2DPositionModifier position)
            _positionModifiers.Add(position);
    }

    public void RemoveModifier(Camera2DModifier? modifier)
    {
        if (modifier is Camera2DZoomModifier zoom)
            _zoomModifiers.Remove(zoom);
        else if (modifier is Camera2DPositionModifier position)
            _positionModifiers.Remove(position);
    }

    public override float GetZoomOffset(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        var target = 0f;
        foreach (var marker in _zoomModifiers)
            if (marker.Applies)
                target += marker.GetZoomOffset(info.position);
        _oldEasedZoomOffset = Camera2DMover.SmoothApproach(
            _oldEasedZoomOffset,
            _oldZoomOffset,
            target,
            zoomSpeed,
            deltaTime
        );
        // Stored only after the ease, which needs the last step's target beside the new one.
        _oldZoomOffset = target;
        return _oldEasedZoomOffset;
    }

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        var (sum, count) = (Vector2.Zero, 0);
        foreach (var marker in _positionModifiers)
            if (marker.Applies)
                (sum, count) = (sum + marker.GetPosition(info.position), count + 1);
        // Requests for (4, 0) and (8, 2) with the view at (5, 1) average (6, 1), so the target is
        // (1, 0). When no marker applies the target is zero, and the view eases back.
        var (x, y) = count > 0 ? sum / count - info.position : Vector2.Zero;
        _oldEasedOffsetX = Camera2DMover.SmoothApproach(_oldEasedOffsetX, _oldOffsetX, x, positionSpeed, deltaTime);
        _oldEasedOffsetY = Camera2DMover.SmoothApproach(_oldEasedOffsetY, _oldOffsetY, y, positionSpeed, deltaTime);
        (_oldOffsetX, _oldOffsetY) = (x, y);
        return new(_oldEasedOffsetX, _oldEasedOffsetY);
    }
}
