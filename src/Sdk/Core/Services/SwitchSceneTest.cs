using Vyx.Engine;

namespace VYXSDK;

/// <summary>A test component: a select click on its object, the Backspace key or <see cref="SwitchSceneTestm"/>
/// loads the scene of build index 0, then 1, then 0 again, and so on.</summary>
public sealed class SwitchSceneTest : Component, ISelectClickHandler
{
    /// <summary>The next switch loads index 0 while set, 1 while clear.</summary>
    public bool Scene1 = true;

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.Backspace)) SwitchSceneTestm();
    }

    public void OnSelectClicked(SelectClickEventData eventData) => SwitchSceneTestm();

    public void SwitchSceneTestm()
    {
        Scenes.Load(Scene1 ? 0 : 1);
        Scene1 = !Scene1;
    }
}
