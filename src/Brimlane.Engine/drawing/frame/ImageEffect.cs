namespace Brimlane.Engine;

/// <summary>A picture that exists only on the graphics card, to be drawn into. Its v runs upwards.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1), _ => { });

/// <summary>What the window lets an image effect do.</summary>
public interface IImagePasses
{
    /// <summary>Lends a picture, to be given back with <see cref="Release"/> in the same frame.</summary>
    RenderTexture Borrow(int width, int height);

    void Release(RenderTexture image);

    /// <summary>
    /// Fills <paramref name="destination"/> (null is the window) with <paramref name="source"/>: as it is, or as the
    /// "_MainTex" of one pass of a material.
    /// </summary>
    void Draw(RenderTexture source, RenderTexture? destination, Material? material = null, int pass = 0);
}

/// <summary>A behaviour on a camera that reworks the camera's finished picture.</summary>
public abstract class ImageEffect : Behaviour
{
    /// <summary>Draws <paramref name="source"/>, reworked, onto the window. A failure is logged.</summary>
    public void Render(IImagePasses passes, RenderTexture source)
    {
        try
        {
            OnRenderImage(passes, source, destination: null);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    protected abstract void OnRenderImage(IImagePasses passes, RenderTexture source, RenderTexture? destination);
}
