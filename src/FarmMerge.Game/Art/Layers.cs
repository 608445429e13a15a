namespace FarmMerge.Game;

/// <summary>Drawing order, back to front.</summary>
public static class Layers
{
    public const int Backdrop = -10;
    public const int Field = 0;
    public const int Ground = 1;
    public const int Edge = 2;
    public const int Marker = 3;
    public const int Slot = 4;
    public const int Piece = 5;
    public const int Effect = 6;
    public const int Hand = 8;
    public const int Ui = 10;
    public const int UiText = 11;
    public const int Banner = 15;
    public const int BannerText = 16;
    public const int Overlay = 20;
    public const int OverlayText = 21;
    public const int Popup = 30;
    public const int Mask = 100;

    /// <summary>A modal layer over the whole screen (an advertisement): its shade and card, pictures and controls, texts.</summary>
    public const int Modal = 40;
    public const int ModalPicture = 41;
    public const int ModalText = 42;
    public const int Dialog = 45;
    public const int DialogText = 46;
}
