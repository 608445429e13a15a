/*
 * Checks how the rim around empty cells is chosen from the ground next to them. A cell's four
 * sides become a mask of ones and zeros in the order up, down, left, right; the mask picks a tile
 * and a rotation, and open diagonals may add inner corners. Most tests call these steps directly
 * on a bare number map, while one starts a game and reads the tiles that really lie on the cell.
 * The last test turns each tile's own ground sides by the table's rotation and expects the mask
 * back.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class EdgeTileTests
{
    /// <summary>
    /// Builds an empty 6 by 6 map indexed as [x][y], with y growing downwards, and sets the given
    /// codes.
    /// </summary>
    private static List<List<int>> Board(params (int X, int Y, int Code)[] pieces)
    {
        // The lambda makes a new list for each column; one shared list would change all columns at
        // once.
        var map = Enumerable.Range(0, 6).Select(_ => new List<int> { 0, 0, 0, 0, 0, 0 }).ToList();
        foreach (var (x, y, code) in pieces)
        {
            map[x][y] = code;
        }

        return map;
    }

    /// <summary>
    /// Anything beyond the board counts as ground, so the corner cell (0, 0) has ground above and
    /// to the left, giving 1010.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "1000", 13, -90)]
    [InlineData(0, 0, "1010", 7, 0)]
    [InlineData(5, 5, "0101", 2, -90)]
    [InlineData(0, 3, "0010", 13, 0)]
    [InlineData(5, 3, "0001", 13, 180)]
    [InlineData(3, 5, "0100", 16, -90)]
    public void On_an_empty_board_the_border_cells_take_their_rim_from_the_outside(int x, int y, string mask, int tile, int rotation)
    {
        var map = Board();
        Assert.Equal(mask, EdgeTiles.MaskOf(map, x, y));
        Assert.Equal(new EdgeTiles.Placement(tile, rotation), EdgeTiles.ForMask(mask));
    }

    // the mask of cell (2, 2) as up, down, left, right; what stands on the cell; the tile and rotation it shows (0: none)
    [Theory]
    [InlineData("0000", '.', 0, 0)]
    [InlineData("0001", '.', 13, 180)]
    [InlineData("0010", '.', 13, 0)]
    [InlineData("0011", '.', 11, 0)]
    [InlineData("0100", '.', 16, -90)]
    [InlineData("0101", '.', 2, -90)]
    [InlineData("0110", '.', 5, 0)]
    [InlineData("0111", '.', 6, 90)]
    [InlineData("1000", '.', 13, -90)]
    [InlineData("1001", '.', 2, 0)]
    [InlineData("1010", '.', 7, 0)]
    [InlineData("1011", '.', 6, -90)]
    [InlineData("1100", '.', 14, 0)]
    [InlineData("1101", '.', 1, 0)]
    [InlineData("1110", '.', 6, 0)]
    [InlineData("1111", '.', 3, 0)]
    [InlineData("1000", 'A', 13, -90)]
    [InlineData("0111", 'A', 6, 90)]
    [InlineData("1111", 'A', 3, 0)]
    public void Every_mask_puts_its_tile_of_the_table_on_the_cell(string mask, char centre, int tile, int rotation)
    {
        // Neighbours of (2, 2) that hold ground, in the order of the mask; a tomb counts as ground too.
        (int X, int Y, char Piece)[] sides = [(2, 1, '1'), (2, 3, 'T'), (1, 2, '4'), (3, 2, '$')];
        // ToCharArray runs per row, so the rows can be changed independently. These rows are
        // indexed [y][x], the reverse of the number map above.
        var rows = Enumerable.Repeat("......", 6).Select(r => r.ToCharArray()).ToArray();
        // An animal on the cell itself leaves its tile unchanged: the rows with 'A' repeat the
        // results of the same masks on an empty cell.
        rows[2][2] = centre;
        rows[5][5] = '9'; // far away, so that the board is not empty and dealt afresh
        for (var i = 0; i < 4; i++)
        {
            if (mask[i] == '1')
            {
                rows[sides[i].Y][sides[i].X] = sides[i].Piece;
            }
        }

        using var game = BoardFixture.Start([.. rows.Select(r => new string(r))], current: 1);

        // The whole list is compared, so an extra tile on the cell fails as well; mask 0000 must
        // leave it bare.
        Assert.Equal(tile == 0 ? [] : [(tile, rotation)], BoardFixture.EdgeTilesOn(game, 2, 2));
    }

    [Fact]
    public void Inner_cells_of_an_empty_board_get_no_tile()
    {
        Assert.Null(EdgeTiles.ForMask(EdgeTiles.MaskOf(Board(), 2, 2)));
    }

    [Fact]
    public void Ground_touching_only_diagonally_gets_an_inner_corner()
    {
        var map = Board((1, 1, 5));
        var mask = EdgeTiles.MaskOf(map, 2, 2);
        Assert.Equal("0000", mask);
        // The straight sides are all open, so the mask alone would give nothing; the corner comes
        // from the diagonal at (1, 1).
        Assert.Equal([new EdgeTiles.Placement(111, 0)], EdgeTiles.InnerCorners(map, 2, 2, mask));
    }

    [Fact]
    public void A_cell_boxed_in_by_ground_gets_the_full_tile_and_no_corners()
    {
        // Codes 200 and 202 count as ground just like the levels 1 and 3. Two diagonals are filled
        // as well, to show that they add no corner once the sides are closed.
        var map = Board((2, 1, 1), (2, 3, 200), (1, 2, 3), (3, 2, 202), (1, 1, 1), (3, 3, 1));
        var mask = EdgeTiles.MaskOf(map, 2, 2);
        Assert.Equal("1111", mask);
        Assert.Equal(new EdgeTiles.Placement(3, 0), EdgeTiles.ForMask(mask));
        Assert.Empty(EdgeTiles.InnerCorners(map, 2, 2, mask));
    }

    [Fact]
    public void Animals_and_empty_cells_do_not_count_as_ground()
    {
        // The animal above is skipped and only the piece on the left sets its digit.
        var map = Board((2, 1, 1001), (1, 2, 1));
        Assert.Equal("0010", EdgeTiles.MaskOf(map, 2, 2));
    }

    /// <summary>
    /// Two tiles cover the four diagonals: 111 serves the left ones and 112 the right ones, each
    /// turned a quarter for the lower cell.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 111, 0)]
    [InlineData(3, 1, 112, 0)]
    [InlineData(1, 3, 111, 90)]
    [InlineData(3, 3, 112, -90)]
    public void Each_diagonal_has_its_corner_tile(int gx, int gy, int tile, int rotation)
    {
        var map = Board((gx, gy, 2));
        Assert.Equal([new EdgeTiles.Placement(tile, rotation)], EdgeTiles.InnerCorners(map, 2, 2, EdgeTiles.MaskOf(map, 2, 2)));
    }

    // ground on a diagonal of (2, 2) and on one of the two sides beside that diagonal
    [Theory]
    [InlineData(1, 1, 2, 1)]
    [InlineData(1, 1, 1, 2)]
    [InlineData(3, 1, 2, 1)]
    [InlineData(3, 1, 3, 2)]
    [InlineData(1, 3, 2, 3)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(3, 3, 2, 3)]
    [InlineData(3, 3, 3, 2)]
    public void A_diagonal_makes_an_inner_corner_only_while_both_sides_beside_it_are_open(int gx, int gy, int sx, int sy)
    {
        // With ground at (1, 1), either (2, 1) above or (1, 2) on the left is enough to drop the
        // corner; the rows try both sides of each diagonal one at a time.
        var map = Board((gx, gy, 2), (sx, sy, 2));
        Assert.Empty(EdgeTiles.InnerCorners(map, 2, 2, EdgeTiles.MaskOf(map, 2, 2)));
    }

    [Fact]
    public void Animals_on_the_diagonals_make_no_inner_corners()
    {
        // All four sides are open here, so only the rule that animals are not ground keeps the
        // corners away.
        var map = Board((1, 1, 1001), (3, 1, 1001), (1, 3, 1001), (3, 3, 1001));
        Assert.Empty(EdgeTiles.InnerCorners(map, 2, 2, EdgeTiles.MaskOf(map, 2, 2)));
    }

    /// <summary>The art draws each tile from its sides at rotation 0; turned by the table, they must show the mask.</summary>
    [Fact]
    public void Every_tile_turned_by_the_table_shows_ground_on_exactly_the_sides_of_its_mask()
    {
        // Starts at 1 because mask 0000 has no placement and taking its Value would throw.
        for (var bits = 1; bits < 16; bits++)
        {
            // Padding keeps the leading zeros, so 2 becomes 0010, ground on the left.
            var mask = Convert.ToString(bits, 2).PadLeft(4, '0');
            // For 0001 the table gives tile 13 at 180. Unturned, that tile has its ground on the
            // left; two quarter turns take it down and then right, which is the mask again.
            var placement = EdgeTiles.ForMask(mask)!.Value;
            var (up, down, left, right) = EdgeTiles.GroundSides(placement.Tile);
            // Adding 4 before the remainder makes negative rotations count as counter-clockwise
            // turns: -90 gives (-1 + 4) % 4 = 3, while 0 gives none.
            for (var turns = ((placement.Rotation / 90) + 4) % 4; turns > 0; turns--)
            {
                // a quarter turn counter-clockwise: up goes left, left goes down, down goes right, right goes up
                (up, down, left, right) = (right, left, up, down);
            }

            Assert.Equal(mask, $"{(up ? 1 : 0)}{(down ? 1 : 0)}{(left ? 1 : 0)}{(right ? 1 : 0)}");
        }
    }
}
