namespace Playroom.Template.Services.Rating;

/// <summary>
/// What a star tap does, in order: clear the five stars, light stars 1..n, open the store page, wait
/// 0.5 s and close the pop-up, wait a further 0.5 s; the rating is then stored a frame later.
/// </summary>
public readonly record struct StarSteps(bool Clear, bool Light, bool Open, bool Close, bool SecondPause)
{
    private static readonly StarSteps StoreOnly = default;
    private static readonly StarSteps LightAndClose = new(false, true, false, true, false);
    private static readonly StarSteps OpenAndClose = new(false, true, true, true, false);
    private static readonly StarSteps OpenCloseAndPause = new(false, true, true, true, true);

    public static StarSteps For(StarPattern pattern, int number)
    {
        bool low = number is >= 1 and <= 3;
        bool high = number is 4 or 5;
        return pattern switch
        {
            StarPattern.F => low ? LightAndClose : high ? OpenCloseAndPause : StoreOnly,
            StarPattern.P => low ? OpenAndClose : high ? OpenCloseAndPause : StoreOnly,
            StarPattern.V => low || high ? OpenCloseAndPause : StoreOnly,
            StarPattern.R => OpenAndClose with { Clear = true },
            _ => OpenCloseAndPause,
        };
    }
}
