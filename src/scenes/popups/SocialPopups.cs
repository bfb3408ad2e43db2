/*
 * Builds the friends and the leaderboards popups, along with the rows that fill their lists. Each
 * popup holds alternative contents, such as a sign-in prompt and the list itself, which are
 * captured as containers and given to the popup's class. The row builders are passed on as
 * methods, to be called when a row is needed. The leaderboard's titles and rows are separate
 * layouts that line up through shared widths.
 */
using XQ.Popups;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Scenes;

public static class SocialPopups
{
    /// <summary>
    /// These three widths are used by both ColumnTitles and LeaderboardRow, which keeps the titles
    /// above their columns. Changing a width here moves both, whereas a literal in one of them
    /// would break the line.
    /// </summary>
    private const float RankWidth = 44;
    private const float NumberWidth = 44;
    private const float MarkWidth = 30;

    /// <summary>
    /// The list is a plain scrolling column that starts empty: the popup gets its content as the
    /// parent for rows, and FriendRow to make them. The text for an empty list hangs on the frame
    /// instead, so it is not one of the rows and does not scroll. The spacer takes up the free
    /// width and pushes the chat button to the right edge.
    /// </summary>
    public static MyFriendsPopup Friends() =>
        Popup("friends_title", 440,
            Prompt("ui/menu_friends", "friends_unavailable").As(out var unavailable),
            SignInPrompt("ui/menu_friends", "sign_in_for_friends", out var signIn).As(out var signedOut),
            Column(
                Row(
                    Field("friend_id_hint", out var friendId, forAnId: true).Growing(),
                    Button("friend_add", "add_friend", out var add).Green()),
                Scroller(out var list).Sized(height: 196).With(EmptyList("no_friends").As(out var noFriends)),
                Row(
                    Plate(Icon("profile"), Text(out var ownId).Accented()).Sized(height: 24),
                    Button("copy", "copy_player_id", out var copy).Purple(),
                    Spacer(),
                    Button("chat", "join_chat", out var chat).Purple()))
            .As(out var friends))
        .Add(new MyFriendsPopup
        {
            UnavailableContainer = unavailable,
            NotAuthenticatedContainer = signedOut,
            SocialLoginToggle = signIn,
            FriendsContainer = friends,
            FriendsListTransform = list,
            RowTemplate = new(FriendRow),
            NoFriendsText = noFriends,
            FriendIdInputField = friendId,
            FriendIdText = ownId,
            AddButton = add,
            CopyButton = copy,
            ChatButton = chat,
        });

    /// <summary>
    /// One recycled list serves both the global board and the player's surroundings; the two
    /// buttons above it share the width. The titles sit in a column of their own with the list, so
    /// that the gap between them is just 2.
    /// </summary>
    public static MyLeaderboardsPopup Leaderboards() =>
        Popup("leaderboards_title", 460,
            SignInPrompt("ui/menu_leaderboard", "sign_in_for_leaderboards", out var signIn).As(out var signedOut),
            Column(
                Row(
                    Button("globe", "leaderboard_global", out var global).Growing(),
                    Button("profile", "leaderboard_around_me", out var around).Growing()),
                Column(
                    ColumnTitles(),
                    Recycler(out var list, new MyLeaderboardsRecyclerView { RowTemplate = new(LeaderboardRow) })
                        .Sized(height: 226)
                        .With(EmptyList("leaderboard_no_data").As(out var noData)))
                .Spaced(2))
            .As(out var boards))
        .Add(new MyLeaderboardsPopup
        {
            SignInContent = signedOut,
            SocialLoginToggle = signIn,
            LeaderboardsContent = boards,
            GlobalButton = global,
            AroundMyPositionButton = around,
            RecyclerView = list,
            NoDataContent = noData,
        });

    private static UiRect Prompt(string picture, string key) =>
        Column(Picture(picture).Zoomed(2), Text(key)).Spaced(10).Padded(40, 8);

    /// <summary>
    /// The toggle is added to the prompt's own column, so capturing the result takes in picture,
    /// text and toggle together.
    /// </summary>
    private static UiRect SignInPrompt(string picture, string key, out MyToggleButton toggle) =>
        Prompt(picture, key).With(Well(Toggle(out toggle)).Sized(170));

    /// <summary>
    /// The buttons have fixed widths and the names take the rest, so the buttons stand in line from
    /// row to row however long a name is. White leaves the dot's sprite as it is drawn. The height
    /// replaces the 26 of ListRow, to make room for two lines of text.
    /// </summary>
    private static MyFriendItem FriendRow() =>
        ListRow(out _,
            Picture("ui/dot_online", out var dot).Sized(9).With(out var indicator, new MyOnlineOfflineIndicator
            {
                IndicatorImage = dot,
                OnlineColor = Color.White,

                // Takes the green out of the dot, and leaves it grey.
                OfflineColor = new(1, 0.5f, 1),
            }),
            Column(Text(out var name).Left().OneLine(), Text(out var status).Faded().Left().OneLine()).Spaced(1).Growing(),
            Button(out var left).Sized(76),
            Button(out var right).Sized(66))
        .Sized(height: 34)
        .Add(new MyFriendItem
        {
            StatusIndicator = indicator,
            DisplayNameText = name,
            StatusText = status,
            LeftButton = left,
            RightButton = right,
        });

    /// <summary>
    /// The padding repeats what surrounds a row's content in the list. On the left that is the rim
    /// of 4 and the row's 7, making 11; on the right the 13 kept free for the scroll bar and the
    /// row's 5, making 18. The titles have no cell for the fighter's head, so the boxer title is
    /// nudged by 38 to stand over the names. The empty group holds the place of the mark at the
    /// end.
    /// </summary>
    private static UiRect ColumnTitles() =>
        Row(
            Text("leaderboard_rank").Faded().Sized(RankWidth),
            Text("leaderboard_boxer").Faded().Left().Growing().Nudged(38, 0),
            Text("stat_total_wins").Faded().Right().Sized(NumberWidth),
            Text("leaderboard_ratio").Faded().Right().Sized(NumberWidth),
            Group().Sized(MarkWidth))
        .Padded(new Insets(11, 0, 18, 0));

    /// <summary>
    /// The overlay comes first so that it lies behind the texts, and is clear until the item
    /// colours it for the player's own row or a friend's. The last cell holds both the add button
    /// and the friend mark, but at 30 wide, with a mark of 24, it has room for one of them at a
    /// time.
    /// </summary>
    private static MyLeaderboardsItem LeaderboardRow() =>
        ListRow(out _,
            Fill(Color.Clear, out var overlay).Stretched(new(2, 2, 2, 3)),
            Text(out var rank).Accented().OneLine().Sized(RankWidth),
            FighterPictures.Head(out var fighter),
            Text(out var name).Left().OneLine().Growing(),
            Text(out var wins).Right().OneLine().Sized(NumberWidth),
            Text(out var ratio).Right().OneLine().Sized(NumberWidth),
            Row(IconButton("friend_add", out var add).Blue(), Icon("friends").Sized(24).As(out var friendMark))
                .Aligned(along: Align.End).Sized(MarkWidth))
        .Sized(height: 34)
        .Add(new MyLeaderboardsItem
        {
            BackgroundImage = overlay,
            PositionText = rank,
            Fighter = fighter,
            DisplayNameText = name,
            TotalWinsText = wins,
            WinLoseRatioText = ratio,
            AddFriendButton = add,
            FriendText = friendMark,
            OwnItemColorOverlay = Colors.Cobalt,
            FriendItemColorOverlay = Colors.Teal.Faded(0.6f),
        });

    /// <summary>
    /// Stretched over its parent instead of taking a place in a column, so it can be shown or
    /// hidden without moving the list.
    /// </summary>
    private static UiRect EmptyList(string key) => Text(key).Faded().Stretched(new(48, 0));
}
