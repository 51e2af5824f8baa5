using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Template.Services.Rating;

/// <summary>
/// The rating pop-up's row of five star buttons, laid out as the copies expect: "StarBG{i}" taps
/// <see cref="Rate.RateClicked"/> with its star count and shows a faint star; "StarBG{i}/Star{i}" is the
/// gold star that lights up.
/// </summary>
public static class RateStars
{
    public static void Build(Transform stars, Rate rate, Color face, float spacing, float size = 120f, float litSize = 90f)
    {
        for (int star = 1; star <= Rate.StarCount; star++)
        {
            var back = UiArt.IconButton("StarBG" + star, stars, "ui.star", face, size, new Vector2((star - 3) * spacing, 0));
            back.OnClick.Bind(rate, nameof(Rate.RateClicked), star);
            UiArt.Icon(back).Color = Color.White.WithAlpha(0.35f);
            UiArt.Picture("Star" + star, back.Transform, "ui.star", litSize, Vector2.Zero).Enabled = false;
        }
    }
}
