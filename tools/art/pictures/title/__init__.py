"""The start-up scene and the title."""

from . import cards, house, logo


def pictures():
    for module in cards, house, logo:
        yield from module.pictures()
