"""Canvases of the usual sizes. Each `draw` is a function of the canvas."""

from .canvas import Canvas


def layers(*draws):
    """A whole screen, drawn from the back to the front."""
    c = Canvas()
    for draw in draws:
        draw(c)
    return c


def square(draw):
    """A close-up, 640 across, drawn from its top left corner."""
    c = Canvas(640, 640)
    draw(c)
    return c


def close_up(draw, turn=0):
    """A close-up of a thing that is drawn around the origin."""
    c = Canvas(640, 640)
    with c.group(at=(320, 320), turn=turn):
        draw(c)
    return c
