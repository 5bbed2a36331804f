/*
 * Overwrites its own camera's size each frame, and its depth if asked, from the followed camera.
 */
namespace Quibbo.Game;

/// <summary>Makes its own camera zoom with another.</summary>
public sealed class FollowCamera : Behaviour
{
    internal Camera cameraToFollow = null!;
    internal float orthographicSizeScale = 1;
    internal bool _matchDepth;

    Camera _camRef = null!;

    protected override void HandleCreate() => _camRef = Require<Camera>();

    protected override void HandleFrame()
    {
        // At a scale of 0.5, a followed size of 8 gives 4.
        _camRef.Size = cameraToFollow.Size * orthographicSizeScale;
        if (_matchDepth)
            _camRef.Depth = cameraToFollow.Depth;
    }
}
