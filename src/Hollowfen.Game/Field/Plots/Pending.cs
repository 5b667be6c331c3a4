namespace Hollowfen.Game;

// PENDING: what the plots call of classes that are not written yet. Each declaration goes when its real class arrives.
