"""Clocks. All but one in the story stand at 23:47."""

import math

from .palette import INK


def around(x, y, radius, degrees):
    """The point of a circle that lies so many degrees clockwise from its top."""
    return x + radius * math.sin(math.radians(degrees)), y - radius * math.cos(math.radians(degrees))


def clock_hands(c, short, long, tail, minute=47):
    """Two hands around the origin, at some minutes past eleven. `short` and `long` are each a length and a weight."""
    for turn, (length, weight) in (330 + minute / 2, short), (minute * 6, long):
        with c.group(turn=turn):
            c.line([(0, tail), (0, -length)], INK, weight)


def stopped_clock(c, at, radius):
    with c.group(at=at, scale=radius / 100):
        c.circle(0, 0, 100, "#8fa096", stroke="#1a1814", stroke_width=16)
        for hour in range(12):
            with c.group(turn=hour * 30):
                c.line([(0, -70), (0, -84)], INK, 6)
        clock_hands(c, (48, 10), (74, 7), tail=8)
