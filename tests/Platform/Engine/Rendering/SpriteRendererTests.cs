/*
 * Checks the quad a sprite renderer hands to the device: its corners, texture coordinates, texture
 * and tint. One frame is run with a sprite set and one after it is cleared, and the recorded draws
 * are read after each.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Rendering;

public sealed class SpriteRendererTests : RenderFixture
{
    [Fact]
    public void A_sprite_is_drawn_as_a_quad_of_its_pixel_size_around_its_pivot_with_its_texture_and_tint()
    {
        MakeCamera("c");
        var texture = new Texture2D(64, 32);
        var sprite = Sprite.Create(texture, new Rect(16, 0, 32, 16), new Vector2(0.25f, 0.5f), pixelsPerUnit: 16);
        var renderer = new SceneObject("picture").AddComponent<SpriteRenderer>();
        renderer.Transform.Position = new Vector3(0, 0, 3);
        renderer.Sprite = sprite;
        renderer.Color = new Color(1, 0.5f, 0.25f, 0.8f);

        run.Frame();

        var draw = Assert.Single(device.Draws, d => d.Kind == DrawKind.Mesh);
        // Positions are in the object's own space: the z of 3 given to its transform does not show
        // in the corners.
        var p = draw.Mesh!.Positions;
        // 32 x 16 pixels at 16 a unit: 2 x 1, a quarter of the width left of the pivot, half the height below.
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0), p[0]);
        Assert.Equal(new Vector3(1.5f, 0.5f, 0), p[2]);
        // The sprite's rectangle divided by the 64 x 32 texture: x runs from 16 / 64 to 48 / 64, y
        // from 0 to 16 / 32.
        Assert.Equal(new Vector2(0.25f, 0), draw.Mesh.Uv[0]);
        Assert.Equal(new Vector2(0.75f, 0.5f), draw.Mesh.Uv[2]);
        Assert.Same(texture, draw.Material!.MainTexture);
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.8f), draw.Material.Color);
        Assert.True(draw.Material.IsTransparent);
        Assert.True(renderer.IsVisible);

        renderer.Sprite = null;
        run.Frame();
        // The device's list holds no mesh draw from the first frame any more.
        Assert.DoesNotContain(device.Draws, d => d.Kind == DrawKind.Mesh);
    }
}
