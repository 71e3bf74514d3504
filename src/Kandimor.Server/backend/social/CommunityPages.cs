/*
 * Answers the links under /community/ with a redirect where the operator's settings hold an
 * address for the link's name, and with a built-in page where they do not. The settings are read
 * at each request and nothing is stored, so the class adds no tables.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Kandimor.Server.Backend;

/// <summary>Where the game's community links lead: on to the operator's address, or else to a page of the server's own.</summary>
internal sealed class CommunityPages : IFeature
{
    /// <summary>
    /// Styles and all three languages are inline, so this one route serves the page whole.
    /// </summary>
    private const string Page = """
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>Kandimor community</title>
        <style>
          body { margin: 0; min-height: 100vh; display: grid; place-items: center; font: 16px/1.5 Inter, sans-serif;
                 background: linear-gradient(#151A45, #41307A, #A8477F, #F7796A); color: #F2F5FB; }
          main { max-width: 30rem; margin: 20px; padding: 16px 32px; border-radius: 16px; background: #121828; }
          h1 { color: #FFB02E; }
          p + p { color: #9AA7C4; }
        </style>
        <main>
          <h1>Kandimor</h1>
          <p>This server's community meets in the game. Choose <b>Online</b> in the garage and say hello.</p>
          <p lang="pt-BR">A comunidade deste servidor se encontra no jogo. Escolha <b>Online</b> na garagem e diga olá.</p>
          <p lang="es">La comunidad de este servidor se reúne en el juego. Elige <b>En línea</b> en el garaje y saluda.</p>
        </main>
        """;

    public void Map(Api api) => api.Routes.MapGet("/community/{link}", http =>
    {
        // A name that the settings lack is no error: it gets the page with status 200. The
        // redirect is a temporary one, so browsers do not hold on to an old address as they may
        // with a permanent one.
        var answer = api.Backend.Settings.Community.TryGetValue((string)http.Request.RouteValues["link"]!, out var address)
            ? Results.Redirect(address.OriginalString)
            : Results.Content(Page, "text/html; charset=utf-8");
        return answer.ExecuteAsync(http);
    });
}
