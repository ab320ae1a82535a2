/*
 * Serializes objects to XML strings and back, and loads text for callers through callbacks.
 * ReadXmlFile is a routine that does nothing until it is stepped: it waits for a web request or
 * reads through the host's files, and keeps a null text as its sign of failure. The callbacks hand
 * over raw text, so parsing it with DeserializeXmlStringStream is the caller's separate step.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Glimhop.Platform;

/// <summary>Reads text files, near or far, and turns XML text into objects and back.</summary>
public static class XmlFileReader
{
    const string XmlNeedsWholeTypes = "The XML serializer reads and writes members that a trimmed build may have left out.";

    public static Encoding GetEncoding() => new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    [RequiresUnreferencedCode(XmlNeedsWholeTypes)]
    public static string SerializeObjectToXmlString<T>(T toSerialize) where T : notnull
    {
        using var writer = new StringWriter();
        // The runtime type is used, so an object held as a base type is written as what it is.
        new XmlSerializer(toSerialize.GetType()).Serialize(writer, toSerialize);
        return writer.ToString();
    }

    /// <summary>Logs a failure and then gives the type's default.</summary>
    [RequiresUnreferencedCode(XmlNeedsWholeTypes)]
    public static T? DeserializeXmlStringStream<T>(string s)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(s));
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
        catch (FileNotFoundException)
        {
            Log.Error("Level-File not found");
        }
        catch (Exception exception)
        {
            Log.Error("ERROR LOADING LEVEL:");
            Log.Error(exception.ToString());
        }
        return default;
    }

    /// <summary>A routine. <paramref name="OnFileRead"/> is always called; after a failure, with "".</summary>
    public static IEnumerable ReadXmlFile(string file, Action<string>? OnFileRead, Action? OnFileNotFound)
    {
        string? text = null;
        if (WebRequest.IsUrl(file))
        {
            var request = WebRequestHelper.FromUri(new Uri(file));
            // The routine pauses here, and the request's error and text are read only when it is
            // resumed.
            yield return request;
            if (request.Error is { } error)
                Log.Error(error);
            else
                text = request.Text;
        }
        else
        {
            text = TryReadText(file);
        }

        // Null means failure; an empty file gives "" and does not count as not found.
        if (text is null)
            OnFileNotFound?.Invoke();
        OnFileRead?.Invoke(text ?? "");
    }

    private static string? TryReadText(string file)
    {
        try
        {
            // StreamReader takes UTF-8 unless a byte order mark says otherwise.
            using var reader = new StreamReader(new MemoryStream(App.Host.Files.Read(file)));
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception.IsFileFailure || exception is ArgumentException)
        {
            return null;
        }
    }
}
