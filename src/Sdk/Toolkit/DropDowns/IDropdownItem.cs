namespace VYXSDK;

/// <summary>One option row of a <see cref="VYX2DDropDown"/>.</summary>
public interface IDropdownItem
{
    void ItemDeSelected();

    void SetItemData(VYX2DDropDown dropDown, int index, string name);
}
