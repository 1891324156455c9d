namespace VYXSDK;

/// <summary>Something that can be shown and hidden without the caller knowing what it is.</summary>
public interface ISceneObjectHide
{
    void Show();

    void Hide();
}
