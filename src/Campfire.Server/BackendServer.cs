using System.Net;
using System.Security.Cryptography.X509Certificates;
using Campfire.Backend;
using Microsoft.AspNetCore.Http.Extensions;
using ListenOptions = Microsoft.AspNetCore.Server.Kestrel.Core.ListenOptions;

namespace Campfire.Server;

/// <summary>Puts the backend behind a web server.</summary>
public static class BackendServer
{
    public const string DefaultUrls = "http://127.0.0.1:5180";

    /// <param name="urls">The addresses to listen on, separated by ';'.</param>
    /// <param name="certificate">What the https:// addresses show; needed only when there is one.</param>
    public static WebApplication Build(BackendService backend, string urls, X509Certificate2? certificate = null) =>
        Build(backend, ServerAddress.ParseAll(urls), certificate);

    /// <param name="certificate">What the https:// addresses show; needed only when there is one.</param>
    public static WebApplication Build(
        BackendService backend, IReadOnlyList<ServerAddress> addresses, X509Certificate2? certificate = null)
    {
        var shown = addresses.Any(address => address.Secure)
            ? certificate ?? throw new RefusedException("An https:// address needs a certificate.")
            : null;

        // The empty builder reads no environment and no settings file, and the server listens on these addresses alone.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            foreach (var address in addresses)
            {
                void Secure(ListenOptions listen)
                {
                    if (address.Secure)
                    {
                        listen.UseHttps(shown!);
                    }
                }

                if (address.Ip is null)
                {
                    kestrel.ListenLocalhost(address.Port, Secure);
                }
                else
                {
                    kestrel.Listen(address.Ip, address.Port, Secure);
                }
            }
        });

        // A failed start reaches the caller as an exception; the host need not print it too.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        var app = builder.Build();
        app.Run(context => Serve(backend, context));
        return app;
    }

    private static async Task Serve(BackendService backend, HttpContext context)
    {
        var reply = await Answer(backend, context.Request);
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    private static async Task<Reply> Answer(BackendService backend, HttpRequest request)
    {
        try
        {
            // One byte past the limit is enough for the backend to refuse the body.
            var body = new byte[Request.MaxBodyBytes + 1];
            var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
            return backend.Handle(
                new Request(request.Method, request.GetEncodedPathAndQuery(), name => request.Headers[name], body[..length]));
        }
        catch (BadHttpRequestException failure)
        {
            return Reply.Refusal((HttpStatusCode)failure.StatusCode, "请求内容无法读取");
        }
    }
}
