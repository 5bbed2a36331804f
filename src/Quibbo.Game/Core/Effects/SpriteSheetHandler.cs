namespace Quibbo.Game;

/// <summary>Tells a sheet shader, through the sprite's colour, which cell to show and how far to dissolve it.</summary>
public sealed class SpriteSheetHandler : Behaviour
{
    internal int numOfRows = 4;
    internal int numOfColumns = 4;
    internal int row;
    internal int column;
    internal float dissolveAmount;

    SpriteView spriteRenderer = null!;
    Color spriteVertexColor;

    public void SetRow(int row)
    {
        this.row = row;
        SendCell();
    }

    public void SetColumns(int column)
    {
        this.column = column;
        SendCell();
    }

    public void SetDissolveAmount(float amount)
    {
        dissolveAmount = amount;
        Send(spriteVertexColor with { B = amount });
    }

    protected override void HandleCreate()
    {
        spriteRenderer = Require<SpriteView>();
        SendCell();
    }

    protected override void HandleFrame() => SetDissolveAmount(dissolveAmount);

    void SendCell() => Send(new((float)row / numOfRows, (float)column / numOfColumns, dissolveAmount));

    void Send(Color color) => spriteRenderer.Color = spriteVertexColor = color;
}

/// <summary>Tells a sheet shader, through the sprite's colour, which rectangle of the sheet to show.</summary>
public sealed class SpriteSheetHandlerNoGrid : Behaviour
{
    internal float width,
        height,
        xOffset,
        yOffset;

    SpriteView spriteRenderer = null!;

    protected override void HandleCreate() => spriteRenderer = Require<SpriteView>();

    protected override void HandleFrame() => spriteRenderer.Color = new(width, height, xOffset, yOffset);
}
