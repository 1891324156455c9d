namespace Vyx.Engine;

/// <summary>A preference text encrypted at rest: nonce, cipher text and tag, as stored.</summary>
internal sealed record SealedText(byte[] Data)
{
    public bool Equals(SealedText? other) => other is not null && Data.AsSpan().SequenceEqual(other.Data);

    public override int GetHashCode() => Data.Length;
}
