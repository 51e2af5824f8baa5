namespace Playroom.Games.TubeRunner;

/// <summary>One message a block sends when first touched: to the touching object or to a tagged object.</summary>
public sealed class TouchFunction
{
    public const string TouchTarget = "TouchTarget";

    public string functionName = "ChangeScore";
    public string targetTag = "GameController";
    public float functionParameter;
}
