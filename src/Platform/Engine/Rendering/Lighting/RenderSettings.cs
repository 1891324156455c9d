namespace Vyx.Engine;

/// <summary>The run's skybox and ambient light.</summary>
public static class RenderSettings
{
    sealed class State
    {
        public Material? Skybox;
        public bool SkyboxSet;
        public Color Ambient = new(0.33f, 0.35f, 0.4f);
        public Light? Sun;
    }

    static readonly RunStatic<State> state = new(() => new State());

    /// <summary>The material cameras clearing to the skybox draw; a gradient by default, null for none.</summary>
    public static Material? Skybox
    {
        get
        {
            var s = state.Value;
            if (!s.SkyboxSet)
            {
                s.Skybox = new Material(Shader.Builtin(BuiltinShaders.SkyboxGradient)) { Name = "Default Skybox" };
                s.SkyboxSet = true;
            }
            return s.Skybox is { IsDestroyed: false } m ? m : null;
        }
        set
        {
            state.Value.Skybox = value;
            state.Value.SkyboxSet = true;
        }
    }

    /// <summary>Light every lit surface gets from all sides.</summary>
    public static Color AmbientLight
    {
        get => state.Value.Ambient;
        set => state.Value.Ambient = value;
    }

    /// <summary>The directional light of lit shaders; the first enabled light when unset.</summary>
    public static Light? Sun
    {
        get => state.Value.Sun is { IsDestroyed: false, IsActiveAndEnabled: true } l ? l : Light.First;
        set => state.Value.Sun = value;
    }
}
