namespace Zeltar;

/// <summary>Something that the board moves up, and in the end sends away.</summary>
public interface IMovement
{
    void Move();

    void Leave();
}
