using Silkmere.Engine.Audio;

namespace Silkmere.Game.Core;

/// <summary>The buses, and the volume control over speech. The game's sounds lie under all sounds.</summary>
public readonly record struct BusStruct(
    Bus Master, Bus Music, Bus Sound, Bus SoundGame, Bus UI, Fader Dialogue, Bus Trailer);

/// <summary>The changes that the game makes to the whole mix.</summary>
internal readonly record struct SnapshotStruct(Snapshot Pause);

/// <summary>The track of each level, and of each radio.</summary>
internal readonly record struct MusicStruct(
    SoundInstance Menu,
    SoundInstance Hub,
    SoundInstance Tutorial,
    SoundInstance Kitchen,
    SoundInstance KitchenRadio,
    SoundInstance Office,
    SoundInstance OfficeRadio,
    SoundInstance kidsRoom,
    SoundInstance Island);

/// <summary>The sounds that follow the spider into every level.</summary>
public readonly record struct GeneralSoundStruct(
    SoundInstance Respawn, SoundInstance FireHurt, SoundInstance UnderwaterLoop, SoundInstance WindLoop);

/// <summary>The babble of each kind of character.</summary>
internal readonly record struct SpeakSoundStruct(
    SoundInstance Spider, SoundInstance Ant, SoundInstance Bee, SoundInstance Fly);
