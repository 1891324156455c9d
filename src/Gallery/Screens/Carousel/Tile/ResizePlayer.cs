using System.Numerics;
using Vyx.Engine;

namespace Vyx.Gallery;

public enum PlayerSize { Small_Default = 0, Medium = 1, Large = 2 }

/// <summary>The chosen player size, shared by every tile: 1, 1.2 or 1.44 times the small size.</summary>
public sealed class ResizePlayer : Singleton<ResizePlayer>
{
    [RunState] public PlayerSize playerSize = PlayerSize.Small_Default;

    public Vector3 defaultValue = new(2.7f, 2.7f, 2.7f);

    /// <summary>The live instance without making one.</summary>
    public static ResizePlayer? Current => Existing;

    public static float Factor(int size) => size switch { 1 => 1.2f, 2 => 1.44f, _ => 1 };

    protected override void OnWake()
    {
        base.OnWake();
        playerSize = PlayerSize.Small_Default;
    }

    /// <summary>The rectangle's local scale becomes the unit scale times the size's factor.</summary>
    public static void ScalePlayer(RectTransform rect, PlayerSize size) => rect.LocalScale = new Vector3(Factor((int)size));

    public void ScalePlayer(RectTransform rect) => ScalePlayer(rect, playerSize);

    /// <summary><paramref name="i"/> 0, 1 or 2 scales <paramref name="target"/> from <see cref="defaultValue"/> and chooses that size; others leave it.</summary>
    public void ScalePlayer(int i, Transform target)
    {
        if (i is < 0 or > 2) return;
        target.LocalScale = defaultValue * Factor(i);
        playerSize = (PlayerSize)i;
    }
}
