/*
 * Turns a host's XML into objects for parsers such as OfferConfig.Parse, which read through Read
 * and then test the content with Require, so that callers need to catch a single exception type.
 */
using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>Reads a host's documents. Whatever is wrong with one is an <see cref="InvalidDataException"/>.</summary>
internal static class HostedXml
{
    public static T Read<T>(string xml)
    {
        try
        {
            return new SerializeHelper<T>().DeserializeObjectToString(xml);
        }
        catch (Exception error) when (StoredXml.IsDamage(error))
        {
            // Only errors that StoredXml.IsDamage accepts are converted; others pass through.
            // TrimEnd drops the space left when there is no inner message.
            throw new InvalidDataException($"{error.Message} {error.InnerException?.Message}".TrimEnd(), error);
        }
    }

    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }
}
