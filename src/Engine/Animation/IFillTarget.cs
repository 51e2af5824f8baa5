namespace Playroom.Engine;

/// <summary>A filled image: how much of it shows, 0..1.</summary>
public interface IFillTarget
{
    float FillAmount { get; set; }
}
