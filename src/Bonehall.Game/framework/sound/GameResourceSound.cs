namespace Bonehall.Game;

/// <summary>The loading scene's lists of all tunes and effects. Their levels are balanced when they are baked.</summary>
public sealed class GameResourceSound : BaseReference<GameResourceSound>
{
    public List<BgmEntity> BgmEtList { get; } = Entries<BgmType, BgmEntity>("Bgm", (type, clip) => BgmEntity.Create(type, clip));

    public List<SoundEntity> SoundEtList { get; } =
        Entries<SoundType, SoundEntity>("", (type, clip) => SoundEntity.Create(type, clip));

    private static List<TEntity> Entries<TType, TEntity>(string prefix, Func<TType, AudioClip, TEntity> create)
        where TType : struct, Enum =>
    [
        .. from type in Enum.GetValues<TType>()[1..^1]
           let clip = Assets.Clip(prefix + type)
           where clip != null
           select create(type, clip),
    ];
}
