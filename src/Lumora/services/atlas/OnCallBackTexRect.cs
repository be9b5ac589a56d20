using Omnir;

namespace Quillo;

/// <summary>Hands over the page that holds a picture and its rectangle there; null and zero on failure.</summary>
public delegate void OnCallBackTexRect(Texture2D? texture, Rect rect);
