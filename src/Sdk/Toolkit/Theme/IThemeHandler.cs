using Vyx.Engine;

namespace VYXSDK;

/// <summary>A widget's theme: its layers of tagged parts.</summary>
public interface IThemeHandler
{
    bool ChangeColor(string color);

    bool ChangeIcon(Sprite sprite);

    List<LayerCategory> GetThemeLayers();

    SceneObject GetSceneObject { get; }
}

/// <summary>Shows the looks of a widget on its animator.</summary>
public interface IThemeAnimator
{
    void SetTrigger(string name);

    void OnNormal();

    void OnHighlighted();

    void OnSelected();

    void OnPressed();

    void OnDisabled();
}

public interface IActionState
{
    void OnDefaultState();

    void OnHoverState();

    void OnPressedState();

    void OnDisabledState();

    void SetTrigger(string trigger);
}
