namespace Playroom.Template.Services.Native;

/// <summary>A status message of the native service: a status word, "#" and a placement id ("Ready#7").</summary>
public readonly record struct StatusMessage(string Status, string Id)
{
    /// <summary>Reads the first two "#" pieces; false when there is no second piece.</summary>
    public static bool TryParse(string? text, out StatusMessage message)
    {
        var pieces = (text ?? "").Split('#');
        message = pieces.Length >= 2 ? new StatusMessage(pieces[0], pieces[1]) : default;
        return pieces.Length >= 2;
    }

    /// <summary>The id as an integer, when it is one.</summary>
    public bool TryGetId(out int id) =>
        int.TryParse(Id, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out id);
}
