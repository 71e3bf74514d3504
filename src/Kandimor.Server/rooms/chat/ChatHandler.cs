/*
 * Turns a typed line into a chat event: the limit is asked first, then the text is cleaned, and
 * what is left goes out under the signed-in identity's id, nickname and level. A position in the
 * request makes the line local, and its absence makes it global.
 */
using System.Numerics;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Passes a line with a position to those nearby, and one without to the whole room; the sender gets it too.</summary>
internal sealed class ChatHandler : IRoomHandler
{
    public void Map(RoomService service) => service.On(OperationCodes.SendChatMessage, Say);

    private static ParameterMap Line(ChatMsgTypes type, string text) =>
        new() { [ParameterCodes.MsgType] = (byte)type, [ParameterCodes.ChatMessage] = text };

    /// <summary>
    /// Goes by the first two letters, in lower case: "pt-BR" gets Portuguese, while "PT" or an
    /// empty string gets English.
    /// </summary>
    private static string SlowDownNotice(string language) => language switch
    {
        ['p', 't', ..] => "Você está enviando mensagens rápido demais.",
        ['e', 's', ..] => "Estás enviando mensajes demasiado rápido.",
        _ => "You are sending messages too quickly.",
    };

    /// <summary>
    /// The speaker is let in before any distance is measured, so the line comes back even to one
    /// without an avatar.
    /// </summary>
    private static IEnumerable<Member> Within(Member speaker, Vector3 position) => speaker.Room.Members
        .Where(member => member == speaker || member.DistanceTo(position.X) <= speaker.Room.Kind.SightReach);

    private static void Say(Request request)
    {
        var (speaker, sender) = (request.Member, request.Identity);
        var typed = request.Get<string>(ParameterCodes.ChatMessage);
        var position = request.Has(ParameterCodes.Position) ? request.Get<Vector3>(ParameterCodes.Position) : (Vector3?)null;
        if (!request.Service.Limiters.ChatLines.TryTake(request.Client))
        {
            speaker.Tell(EventCodes.ChatMessage, Line(ChatMsgTypes.Log, SlowDownNotice(sender.Language)), channel: Channels.Chat);
            return;
        }

        // A line with nothing left after cleaning is dropped, though it has already used its
        // permit.
        if (ChatText.Clean(typed, keepLineBreaks: sender.Level != ModerationLevels.None) is not { Length: > 0 } text)
            return;

        var line = Line(position is null ? ChatMsgTypes.Global : ChatMsgTypes.Local, text);
        line[ParameterCodes.PlayerId] = sender.PlayerId;
        line[ParameterCodes.Nickname] = sender.Nickname;
        line[ParameterCodes.ModerationLevel] = (byte)sender.Level;
        line.AddUnlessNull(ParameterCodes.Position, position);

        // The avatar's own place decides who hears, whatever position was sent; the sent one
        // counts only when there is no avatar, yet is relayed either way.
        var listeners = position is null
            ? request.Room.Members
            : Within(speaker, speaker.Avatar?.WorldPosition ?? position.Value);
        Client.Send(listeners, new RoomEvent(EventCodes.ChatMessage, line), channel: Channels.Chat);
    }
}
