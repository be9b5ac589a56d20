/// <summary>A way of fitting a container into the part of the screen that is free.</summary>
public interface ISafeAreaContainer
{
    void MakeSafeArea(float width, float height);
}
