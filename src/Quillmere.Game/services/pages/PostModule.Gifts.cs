namespace Quillmere.Game;

public sealed partial class PostModule
{
    /// <summary>One kind of thing that a letter can carry.</summary>
    public sealed class PostItemData
    {
        public required string name;
        public required string info;

        /// <summary>How the mail page names it.</summary>
        public required int index;

        public bool is_currency;

        /// <summary>How <see cref="DataBase.GET_POST_ITEM"/> names it.</summary>
        public required string key_str;

        public required Picture sprite;

        /// <summary>An amount of it as a slot shows it: nothing for a single one, and the big currencies in short.</summary>
        public string CountText(int count)
        {
            if (count <= 1)
                return "";

            return key_str is "Money" or "Crystal" ? GameMgr.instance.VALUE_CONVERT(count, "F1") : $"{count}";
        }
    }

    public sealed class PostItemDatas
    {
        public List<PostItemData> db_post_item = [];

        public PostItemData? find_post_item(int compare_item_index) => db_post_item.FindLast(kind => kind.index == compare_item_index);

        /// <summary>The index of the kind with a key; -1 if there is none.</summary>
        public int find_post_item(string compare_key_str) => db_post_item.FindLast(kind => kind.key_str == compare_key_str)?.index ?? -1;
    }
}

public static partial class Tables
{
    public static PostModule.PostItemDatas MailGifts => Content.Shared<PostModule.PostItemDatas>("tables/mail-gifts");
}
