/*
 * Holds a finished reply, with status, content type and body bytes, ready for a transport to send.
 * Refusal and Success share one shape with a success flag, and both are written by Json.
 */
using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Campfire.Backend;

public sealed record Reply(HttpStatusCode Status, string ContentType, byte[] Body)
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static Reply Refusal(HttpStatusCode status, string message) =>
        Json(new() { ["success"] = false, ["message"] = message }, status);

    internal static Reply Success() => Json(new() { ["success"] = true });

    internal static Reply Json(JsonObject json, HttpStatusCode status = HttpStatusCode.OK)
    {
        using var body = new MemoryStream();
        // Disposing the writer flushes it into the stream, so this must happen before ToArray or
        // the body would be incomplete.
        using (var writer = new Utf8JsonWriter(body, Readable))
        {
            json.WriteTo(writer);
        }

        return new Reply(status, "application/json; charset=utf-8", body.ToArray());
    }

    internal static Reply Script(string text) =>
        new(HttpStatusCode.OK, "text/javascript; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
