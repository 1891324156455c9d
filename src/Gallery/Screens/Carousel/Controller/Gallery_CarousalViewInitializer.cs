/*
 * Builds the collection view's items at the moment of enabling, so the count and list must be set
 * while the object is inactive, as SetupCarousalView does; values set later wait for the next
 * enable.
 */
using Vyx.Engine;

using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Turns the controller's media list into the collection view's data when its object is enabled; in the
/// editor, 50 numbered dummies.</summary>
public sealed class Gallery_CarousalViewInitializer : Component
{
    public UICollectionView? m_coverFlow;

    public int m_numberOfCells = 10;

    [RunState] public List<MediaData> mediaData = [];

    public void SetTotalNumberOfCells(int count) => m_numberOfCells = count;

    /// <summary>
    /// Holds the caller's list itself, not a copy.
    /// </summary>
    public void SetMediaData(List<MediaData> data) => mediaData = data;

    protected override void OnEnable()
    {
        if (m_coverFlow is null) return;
        var items = new List<object>();
        if (Application.IsEditor)
        {
            for (var i = 0; i < 50; i++) items.Add(new QuadCell.QuadCellData { indexText = "The Number is :" + i });
            m_coverFlow.numberOfCells = 50;
        }
        else
        {
            m_coverFlow.numberOfCells = m_numberOfCells;
            // The shorter of count and list ends the loop: a count of 10 with 3 media gives 3
            // items.
            if (mediaData.Count > 0)
                for (var i = 0; i < m_numberOfCells && i < mediaData.Count; i++) items.Add(new QuadCell.QuadCellData { mediaData = mediaData[i] });
        }
        m_coverFlow.Data = items;
    }
}
