namespace Bonehall.Game;

/// <summary>A fossil's zoological group.</summary>
public enum FossilGroup
{
    NONE, THEROPODA, ORNITHOPODA, THYREOPHORA, MARGINOCEPHALIA, PTEROSAURIA, SAUROPODOMORPHA,
    MARINE_LIFE = 11, MAMMALS = 21, REPTILES = 22, BIRDS = 23, OTHERS = 99,
}

/// <summary>A fossil's geological era.</summary>
public enum Era { NONE, PALEOZOIC = 10, MESOZOIC_TRIASSIC = 21, MESOZOIC_JURASSIC = 22, MESOZOIC_CRETACEOUS = 23, CENOZOIC = 30 }

/// <summary>What makes a fossil's dig point appear on the world map.</summary>
public enum MapPointReleaseType { DISPLAY = 1, FOSSIL, PIECE, COUNT }

/// <summary>How far the authoring of a part has come.</summary>
public enum DevelopStatus { NEW, WORKING, COMPLETED, PENDING }
