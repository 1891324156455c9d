using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// Every cell ever made, by the nib name of its template; inactive ones are handed out before new ones are
/// made. Parked cells wait, deactivated, under the pool's own object. Cells of a template that a later
/// carousel replaced belong to a closed carousel: they are destroyed then, so no tile keeps a dead view.
/// </summary>
public sealed class CellPoolService : Singleton<CellPoolService>
{
    [RunState] public Dictionary<string, iCollectionViewCell> m_nibs = [];
    [RunState] public Dictionary<string, List<iCollectionViewCell>> m_pools = [];

    public void RegisterCell(iCollectionViewCell template) => RegisterCellForNib(template, template.NibName());

    public void RegisterCellForNib(iCollectionViewCell template, string nib)
    {
        if (m_nibs.TryGetValue(nib, out var old) && old != template && m_pools.Remove(nib, out var cells))
            foreach (var cell in cells) Destroy(cell.SceneObject);
        m_nibs[nib] = template;
    }

    /// <summary>An active cell under <paramref name="owner"/>; throws when no template has that name.</summary>
    public iCollectionViewCell CreateCell(string nib, SceneObject? owner)
    {
        if (!m_nibs.TryGetValue(nib, out var template) || !template)
            throw new InvalidOperationException(string.Format("No Template registered for {0}", nib));
        if (!m_pools.TryGetValue(nib, out var cells)) m_pools[nib] = cells = [];
        cells.RemoveAll(c => !c);
        foreach (var cell in cells)
        {
            if (cell.IsActive) continue;
            cell.SetActive(true, owner);
            return cell;
        }
        var made = SceneObject.Instantiate(template, owner?.Transform);
        made.SetActive(true, owner);
        cells.Add(made);
        return made;
    }

    /// <summary>Forgets the templates and cells that were destroyed with a closed carousel; kept, they would hold
    /// the whole closed carousel in memory until the next one registers its template. Once per close.</summary>
    public void DropDestroyed()
    {
        foreach (var nib in m_nibs.Where(static n => !EngineObject.Alive(n.Value)).Select(static n => n.Key).ToList())
        {
            m_nibs.Remove(nib);
            m_pools.Remove(nib);
        }
        foreach (var cells in m_pools.Values) cells.RemoveAll(static c => !EngineObject.Alive(c));
    }
}
