namespace Vyx.Gallery;

/// <summary>A minimal cell that only shows its position; the gallery's carousel uses <see cref="QuadCell"/>.</summary>
public sealed class BasicCollectionCell : iCollectionViewCell
{
    [Vyx.Engine.RunState] public int index;

    public override string NibName() => nameof(BasicCollectionCell);

    protected override void OnUpdate() => index = Index;
}
