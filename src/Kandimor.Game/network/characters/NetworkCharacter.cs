using Kandimor.NetworkV2.Common;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.NetworkV2.Client;

/// <summary>A player's avatar in a room, with the emote that it plays.</summary>
public sealed partial class NetworkCharacter : NetworkItem
{
    /// <summary>The share of its length by which an emote may run ahead of its owner's before it is set back.</summary>
    private const float EmoteLead = 0.1f;

    internal Reference<Template> _basePrefab = null!;

    /// <summary>Metres above the head.</summary>
    internal float _nicknameOffset = 0.3f;

    /// <summary>Metres above the placeholder's origin, on foot and seated.</summary>
    internal float _dummyOnFeetNicknameOffset = 0.3f, _dummyOnVehicelNicknameOffset = 0.3f;

    private string _playingEmote = "";
    private float _playingEmoteTime;

    /// <summary>The built avatar.</summary>
    [Transient]
    public CharBehaviour? Character { get => field.OrNull(); set; }

    [Transient]
    public CharCustomization? CharacterCust { get; set; }

    public override SceneObject Target => Character?.Object ?? base.Target;

    public override Vector3 GetTopPosition() => Character switch
    {
        { Head: { } head } => head.Position + Vector3.UnitY * _nicknameOffset,
        not null => Position,
        null => Position + Vector3.UnitY * (parent is null ? _dummyOnFeetNicknameOffset : _dummyOnVehicelNicknameOffset),
    };

    public override Vector3 GetBottomPosition() => Target.Position;

    public override ParameterMap GetData(SyncModes syncMode)
    {
        var data = base.GetData(syncMode);
        if (syncMode.HasFlag(SyncModes.OnChanged) && Character is { } avatar)
        {
            data[ParameterCodes.Emote] = avatar.GetCurrentPlayingEmote(out var time);
            data[ParameterCodes.EmoteTime] = time;
        }

        return data;
    }

    public override void DeserializeData(ParameterMap parameters, bool mainValuesOnly)
    {
        base.DeserializeData(parameters, mainValuesOnly);
        if (!mainValuesOnly && Character is { } avatar)
            FollowEmote(avatar, parameters);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        NetworkManager.Singleton?.onItemUnsubscribedEvent += LetGoOf;
    }

    protected override void OnDestroy()
    {
        NetworkManager.Singleton?.onItemUnsubscribedEvent -= LetGoOf;
        Character?.Object.Destroy();
        base.OnDestroy();
    }

    /// <summary>A name that is no emote is passed over, so that nobody can play the avatar's other states.</summary>
    private void FollowEmote(CharBehaviour avatar, ParameterMap parameters)
    {
        _playingEmote = Read(parameters, ParameterCodes.Emote, _playingEmote);
        _playingEmoteTime = Read(parameters, ParameterCodes.EmoteTime, _playingEmoteTime);
        if (!avatar.emojis.Contains(_playingEmote))
            return;

        var isInStep = avatar.GetCurrentPlayingEmote(out var time) == _playingEmote
            && time != 0
            && _playingEmoteTime >= time - EmoteLead;
        if (!isInStep)
            avatar.PlayEmote(_playingEmote, _playingEmoteTime);
    }
}
