using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// One vehicle as the scenes make it: a picture for the carousel, or the whole washable vehicle with its dirt,
/// stains, wax spots, leaves, branches, bubble spots, sparkles, wheels and fuel filler.
/// </summary>
public sealed class VehicleTemplate
{
    public const float BodySize = 420f;

    /// <summary>The drawn vehicles' own size on the platform, on top of each vehicle's scale.</summary>
    public const float ArtScale = 0.8f;
    public const int BubbleSpots = 20;

    private readonly ParticleArt? particles;

    internal VehicleTemplate(int number, ParticleArt? particles)
    {
        Number = number;
        this.particles = particles;
    }

    /// <summary>The vehicle's number in the table, 1 … 22.</summary>
    public int Number { get; }

    public VehicleTable.Row Row => VehicleTable.Rows[Number - 1];

    /// <summary>Makes the vehicle under <paramref name="parent"/> at a world position.</summary>
    public SceneObject Make(Transform parent, Vector3 position)
    {
        var root = UiFactory.Rect(Row.Name, parent, new Vector2(460, 320));
        // Standing on its wheels: the vehicle grows upwards from the point it is placed at.
        root.Pivot = new Vector2(0.5f, 0f);
        root.Position = position;
        var body = UiArt.Picture("Body", root, Row.Picture, BodySize, BodyAt);
        // The emoji face left; the vehicles drive to the right.
        if (Row.Picture != WashPictures.Tank) body.RectTransform.LocalScale = new Vector3(-1f, 1f, 1f);
        if (particles is not null) Washable(root, body.RectTransform);
        return root.SceneObject;
    }

    /// <summary>The picture's place in the vehicle: its ground row just inside the platform's top.</summary>
    private Vector2 BodyAt => new(0, Ground - VehicleFit.FromMiddle(0, VehicleFit.Ground).Y + VehicleFit.Of(Number).Lift);

    /// <summary>Where the drawn ground lies above the vehicle's bottom edge, 160 below its middle.</summary>
    private const float Ground = -153f;

    private static readonly Vector2[] DirtSpots = [new(-120, 70), new(0, 90), new(120, 60), new(-60, -10), new(80, -20)];
    private static readonly Vector2[] StainSpots = [new(-150, 20), new(-40, 60), new(60, 100), new(150, 10), new(10, -30)];
    private static readonly Vector2[] WaxSpots = [new(-140, 60), new(-40, 110), new(70, 80), new(150, 30), new(0, 10)];
    private static readonly Vector2[] LeafSpots = [new(-130, 130), new(-40, 160), new(50, 150), new(140, 120), new(0, 90)];
    private static readonly Vector2[] BranchSpots = [new(-170, 150), new(-70, 190), new(40, 185), new(150, 165), new(-10, 140)];

    private void Washable(RectTransform root, RectTransform body)
    {
        // Clips place children from the vehicle's pivot at its bottom edge, 160 below its middle.
        root.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.Vehicle(new Vector3(BodyAt.X, BodyAt.Y + 160f, 0));
        // The wheels ride with the picture, on its own tyres.
        Wheels(body);
        var picture = ArtKit.Picture(Row.Picture, (int)BodySize);
        var wax = WaxSpotsOn(picture);
        var mask = UiFactory.Rect("Mask", root, new Vector2(460, 320));
        Spots(UiFactory.Rect("Dirt", mask, Vector2.Zero), "Dirt", WashPictures.Dirt, 120, DirtSpots, 1f, true);
        if (Number != 22) Spots(UiFactory.Rect("Stains", mask, Vector2.Zero), "stain", WashPictures.Stain, 80, StainSpots, 1f, false);
        Spots(UiFactory.Rect("Wax", mask, Vector2.Zero), "Wax", WashPictures.Wax, 110, wax, 0f, true);
        if (Row.Wheels > 0)
        {
            var filler = VehicleFit.Of(Number).Filler;
            var tank = UiFactory.Image("FuelTank", mask, new Vector2(50), Color.White, UiArt.Round(50, ArtPalette.Sunshine), OnVehicle(filler));
            tank.RaycastTarget = false;
            UiFactory.Rect("NozzleEnd", tank.Transform, new Vector2(10), new Vector2(-25, 0));
        }
        WaterSheet(root, picture);
        Leaves(root);
        Branches(root);
        Bubbles(root);
        Sparkles(root, wax);
    }

    /// <summary>The wax spots moved onto the drawn body, each near its usual place.</summary>
    private Vector2[] WaxSpotsOn(ArtImage picture) =>
        BodySpots.Place(picture, WaxSpots.Select(InPicture).ToArray()).Select(p => OnVehicle(p)).ToArray();

    /// <summary>A place in the vehicle as a point of the picture (as drawn, facing left): the reverse of <see cref="OnVehicle"/>.</summary>
    private Vector2 InPicture(Vector2 place)
    {
        var at = place - BodyAt;
        if (Row.Picture != WashPictures.Tank) at.X = -at.X;
        return new Vector2(at.X + BodySize / 2f, BodySize / 2f - at.Y);
    }

    /// <summary>A point of the picture (as drawn, facing left) as a place in the vehicle, which faces right.</summary>
    private Vector2 OnVehicle(Vector2 picture)
    {
        var at = VehicleFit.FromMiddle(picture.X, picture.Y);
        return BodyAt + (Row.Picture == WashPictures.Tank ? at : new Vector2(-at.X, at.Y));
    }

    private static void Spots(Transform parent, string prefix, string picture, float size, Vector2[] at, float alpha, bool hit)
    {
        for (int i = 0; i < at.Length; i++)
        {
            var spot = UiArt.Picture(prefix + (i + 1), parent, picture, size, at[i]);
            spot.Color = Color.White.WithAlpha(alpha);
            spot.RaycastTarget = hit;
        }
    }

    /// <summary>
    /// The hose's water, shown only over the vehicle: its holder clips it to the drawn picture, from the ground to
    /// a little above the picture's top, so it never reaches the tool buttons.
    /// </summary>
    private void WaterSheet(RectTransform root, ArtImage picture)
    {
        var (left, top, right) = DrawnBounds(picture);
        var topLeft = OnVehicle(new Vector2(left, top));
        var bottomRight = OnVehicle(new Vector2(right, VehicleFit.Ground));
        float width = MathF.Abs(bottomRight.X - topLeft.X) + 2f * WaterMargin, bottom = -160f;
        var holder = UiFactory.Rect("MaskWater", root, new Vector2(width, topLeft.Y + WaterMargin - bottom),
            new Vector2((topLeft.X + bottomRight.X) / 2f, (topLeft.Y + WaterMargin + bottom) / 2f));
        holder.SceneObject.AddComponent<RectMask>();
        var water = UiFactory.Image("Water", holder, new Vector2(600, 180), Color.White.WithAlpha(0f), ArtSprites.From(ArtKit.Picture(WashPictures.Water, 256, new PictureOptions(Padding: 0f))));
        water.RectTransform.Pivot = new Vector2(0.5f, 1f);
        water.RectTransform.AnchoredPosition = new Vector2(0, 350);
        water.RaycastTarget = false;
    }

    private const float WaterMargin = 12f;

    /// <summary>The left, top and right of what a picture draws, in its pixels.</summary>
    private static (float Left, float Top, float Right) DrawnBounds(ArtImage picture)
    {
        int left = picture.Width, top = picture.Height, right = 0;
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
            {
                if (picture.PixelAt(x, y).A < 128) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x + 1);
                top = Math.Min(top, y);
            }
        return right > left ? (left, top, right) : (0, 0, picture.Width);
    }

    private void Leaves(RectTransform root)
    {
        var leaves = UiFactory.Rect("Leaves", root, Vector2.Zero);
        for (int i = 0; i < LeafSpots.Length; i++)
        {
            var heap = UiFactory.Rect("Leaves" + (i + 1), leaves, new Vector2(110), LeafSpots[i]);
            UiArt.Picture("Heap", heap, "nature.fallen_leaf", 100, Vector2.Zero);
            var spray = particles!.Spray(heap.SceneObject, "nature.fallen_leaf", 4f, 0.5f, rate: 40f);
            spray.Looping = false;
            spray.Duration = 0.6f;
            heap.SceneObject.AddComponent<LeafHeap>();
        }
    }

    private static void Branches(RectTransform root)
    {
        var branches = UiFactory.Rect("Branches", root, Vector2.Zero);
        for (int i = 0; i < BranchSpots.Length; i++)
        {
            var branch = UiArt.Picture("branch" + (i + 1), branches, "nature.herb", 110, BranchSpots[i]);
            branch.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i - 2) * 0.35f);
            branch.SceneObject.AddComponent<BoxCollider2D>().Size = new Vector2(90, 90);
            branch.SceneObject.AddComponent<Branch>();
        }
    }

    private static void Bubbles(RectTransform root)
    {
        var holder = UiFactory.Rect("Bubbles", root, Vector2.Zero);
        for (int i = 0; i < BubbleSpots; i++)
        {
            var at = new Vector2(-165 + (i % 5) * 82, 130 - (i / 5) * 55);
            var spot = UiArt.Picture(DQX_Gameplay.BubbleName, holder, "toy.bubbles", 80, at);
            spot.Color = Color.White.WithAlpha(0f);
            spot.SceneObject.Tag = DQX_Gameplay.BubbleTag;
            spot.SceneObject.AddComponent<CircleCollider2D>().Radius = 40f;
            spot.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.BubbleSpot();
            spot.SceneObject.AddComponent<BubbleSpot>();
        }
    }

    private void Sparkles(RectTransform root, Vector2[] wax)
    {
        var holder = UiFactory.Rect("Sparkles", root, Vector2.Zero);
        for (int i = 0; i < wax.Length; i++)
        {
            var sparkle = UiFactory.Rect("sp" + (i + 1), holder, new Vector2(60), wax[i]);
            var spray = particles!.Spray(sparkle.SceneObject, "ui.sparkles", 0.6f, 0.45f, rate: 6f, box: 0.8f);
            spray.EmissionEnabled = false;
        }
    }

    /// <summary>A wheel's valve: a small steel stem the tyre pump's hose is put on.</summary>
    private static Sprite ValvePicture() => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 28, 44,
        new Color(0.55f, 0.6f, 0.66f), new ShapeStyle(Outline: new Color(0.18f, 0.2f, 0.24f), OutlineWidth: 0.12f)));

    /// <summary>The width the wheel's picture is made for; each wheel is scaled to its tyre.</summary>
    private const float WheelSize = 92f;

    private void Wheels(RectTransform body)
    {
        var holder = UiFactory.Rect("Wheels", body, Vector2.Zero);
        var tyres = VehicleFit.Of(Number).Tyres;
        for (int k = 1; k <= tyres.Length; k++)
        {
            var tyre = tyres[k - 1];
            var wheel = UiFactory.Rect("Wheel" + k, holder, new Vector2(100), VehicleFit.FromMiddle(tyre.X, tyre.Y));
            wheel.LocalScale = new Vector3(tyre.Size / WheelSize);
            var animation = UiFactory.Rect("AnimationHolder", wheel, new Vector2(100));
            var flat = UiArt.Picture("FlatTire", animation, WashPictures.FlatTyre, 140, new Vector2(0, -24));
            flat.RectTransform.LocalScale = new Vector3(15f / 16f);
            var mask = UiFactory.Rect("Mask", animation, new Vector2(100));
            var (sprite, size) = TyreArt.For(Row.Picture, tyre, WheelSize);
            var picture = UiFactory.Image("Wheel", mask, new Vector2(size), Color.White, sprite, new Vector2(0, -3.5f));
            picture.RaycastTarget = false;
            UiArt.Picture("WheelDirt0" + k, picture.Transform, WashPictures.WheelDirt, 96, Vector2.Zero).RaycastTarget = true;
            var valve = UiFactory.Image("Valwe", wheel, new Vector2(14, 22), Color.White, ValvePicture(), new Vector2(0, 30));
            valve.RaycastTarget = false;
            var spray = particles!.Spray(UiFactory.Rect("psDirt", wheel, new Vector2(40)).SceneObject, WashPictures.Dirt, 3f, 0.25f, rate: 30f);
            spray.EmissionEnabled = false;
        }
    }
}
