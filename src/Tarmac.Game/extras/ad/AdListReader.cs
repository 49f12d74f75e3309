using Tarmac.Engine.Web;

namespace Tarmac.Game.Extras.Ad;

/// <summary>Reads "AdConfig.json" strictly; a list with a missing record counts as unreadable, like any broken file.</summary>
public static class AdListReader
{
    public static AdMessage? Read(string? text, out string problem)
    {
        if (StrictJson.Read<AdMessage>(text, out problem) is not { } message)
        {
            return null;
        }

        if (message.ADItemMessages.Contains(null!) || message.BGColor is null)
        {
            problem = "it has an empty record";
            return null;
        }

        return message;
    }
}
