namespace Vyx.Gallery;

/// <summary>What a grid view shares with all its cells: the selected item and the click hook.</summary>
public sealed class Context
{
    public int SelectedIndex = -1;

    /// <summary>Called with the clicked cell's item index.</summary>
    public Action<int>? OnCellClicked;
}
