namespace Quibbo.Game;

/// <summary>Passes the picture of the camera beside it through a shader; without one, the picture stays as it is.</summary>
public class CameraShader : Behaviour, IImageEffect
{
    internal Shader? shader;

    public virtual bool IsDecoration => false;

    protected Material material => field ??= new Material(shader);

    public Material? HandleRenderImage()
    {
        if (shader is null || !HasUpdate())
            return null;
        UpdateShaderParams();
        return material;
    }

    protected virtual bool HasUpdate() => true;

    protected virtual void UpdateShaderParams() { }
}

/// <summary>Darkens the corners.</summary>
public sealed class CameraShaderVignette : CameraShader
{
    internal float vignettePower = 5;

    public override bool IsDecoration => true;

    protected override void UpdateShaderParams() => material.Set("_VignettePower", vignettePower);
}
