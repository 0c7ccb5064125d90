"""Chapter 1: the lobby, the lift and the ninth floor."""

from . import corridor, items, lift, lobby


def pictures():
    for module in corridor, items, lift, lobby:
        yield from module.pictures()
