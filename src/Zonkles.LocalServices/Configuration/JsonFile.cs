using System.Text.Json;

namespace Zonkles.LocalServices.Configuration;

/// <summary>Reads a JSON object from a file that anybody may have edited.</summary>
internal static class JsonFile
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The contents, or what is wrong with the file; neither if there is no file. A problem never quotes the file.</summary>
    public static (T? Contents, string? Problem) Read<T>(Func<string?> readText, Func<JsonElement, T> convert)
        where T : class
    {
        try
        {
            if (readText() is not { } text)
            {
                return (null, null);
            }

            using var document = JsonDocument.Parse(text, Lenient);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? (convert(document.RootElement), null)
                : (null, "is not a JSON object");
        }
        catch (JsonException failure)
        {
            return (null, $"is malformed at line {failure.LineNumber + 1}, column {failure.BytePositionInLine + 1}");
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or KeyNotFoundException)
        {
            return (null, "has a value that is missing or of the wrong type");
        }
        catch (IOException failure)
        {
            return (null, $"cannot be read ({failure.Message})");
        }
    }
}
