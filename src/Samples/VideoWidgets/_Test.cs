using Vyx.Engine;

namespace Vyx.Samples.VideoWidgets;

/// <summary>Writes the JSON form of two request headers to the engine log when it starts.</summary>
public sealed class _Test : Component
{
    protected override void OnStart()
    {
        var headers = new HeadersJsonModel
        {
            hmArray = [new HeadersModel { key = "Provider1", value = "ZelVantor1" }, new HeadersModel { key = "Provider2", value = "ZelVantor2" }],
        };
        Log.Info("json : " + Json.ToJson(headers));
    }
}
