"""The game's colours, as "#rrggbb" texts."""

INK = "#070d12"
TEAL = "#0e1c24"
WALL = "#4c7070"
COLD = "#bdf3e2"
PAPER = "#f1eee2"
AMBER = "#ffb347"
WARM = "#ffd08a"
BRASS = "#c79a3c"
RED = "#e2452f"
PRINT = "#39423e"
BLUE_INK = "#1c2c4a"


def mix(first, second, share):
    """The colour that lies `share` (0 to 1) of the way from the first to the second."""
    channels = ((int(first[i:i + 2], 16), int(second[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * min(1, max(0, share))):02x}" for a, b in channels)


def darker(color, share):
    """Shadows lean to ink, not to black, so that they stay cold."""
    return mix(color, INK, share)


def lighter(color, share):
    return mix(color, PAPER, share)
