using System.Numerics;
using Vyx.Engine;

namespace Vyx.Gallery;

// The window of live cells around the current index: cells outside it are parked, missing ones taken from the pool.
public abstract partial class CollectionViewLayout
{
    /// <summary>
    /// The first step of every pass. With n items the window spans at most <see cref="TotalCellsNeeded"/> + 1
    /// positions; a non-wrapping window at the end reaches position n, which shows item 0 again, far out and unseen.
    /// An empty list parks every cell and reads no item.
    /// </summary>
    public void PrepareCells(List<object> data, List<iCollectionViewCell> cells)
    {
        var n = data.Count;
        foreach (var cell in cells) cell.Snap = false;
        if (n == 0)
        {
            foreach (var cell in cells) cell.OnCellDestroy();
            cells.Clear();
            return;
        }
        var (start, end) = Window(n);
        if (start != end)
        {
            for (var i = cells.Count - 1; i >= 0; i--)
            {
                if (cells[i].Index >= start && cells[i].Index <= end) continue;
                cells[i].OnCellDestroy();
                cells.RemoveAt(i);
            }
        }
        for (var i = start; i <= end; i++)
        {
            Log.Info("CALLED");
            var index = i < 0 ? i + n : i >= n ? i - n : i;
            if (Find(cells, index) is { } live)
            {
                if (live.Data is null) live.SetData(data[index]);
                continue;
            }
            Log.Warning("Insta :" + (i - start + 1));
            var made = CellPoolService.Instance?.CreateCell(NibInUse, SceneObject);
            if (made is null) return;
            made.Transform.LocalPosition = Vector3.Zero;
            Log.Info("index : ");
            Log.Info("index : " + index);
            made.Index = index;
            made.Snap = true;
            if (data[index] is { } item && index >= 0) made.SetData(item);
            made.OnClickEvent += OnCellClick;
            cells.Add(made);
        }
        Log.Error("SYSTEM MEMORY : " + GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024) + " MB\n Get Total Memory Used : "
            + DetailsPopUpManager.ConvertBytesToKBMB(GC.GetTotalMemory(false)));
    }

    /// <summary>Both ends included.</summary>
    internal (int Start, int End) Window(int n)
    {
        var visible = Math.Min(TotalCellsNeeded(), n);
        var c = (int)MathF.Round(CurrentIndex, MidpointRounding.ToEven);
        var h = visible / 2;
        if (IndexWrap()) return (c - h, c + h);
        if (c - h < 0) return (0, visible);
        if (c + h >= n) return (n - visible, n);
        return (c - h, c + h);
    }

    static iCollectionViewCell? Find(List<iCollectionViewCell> cells, int index)
    {
        foreach (var cell in cells)
            if (cell.Index == index) return cell;
        return null;
    }
}
