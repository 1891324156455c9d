namespace Vyx.Gallery;

/// <summary>Where an item scrolled to ends in a grid's view: its row at the top, centred, or at the bottom.</summary>
public enum Alignment { Upper = 0, Middle = 1, Lower = 2 }
