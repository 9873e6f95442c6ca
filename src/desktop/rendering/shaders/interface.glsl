// The interface, painted on the processor into a picture of the output's size: premultiplied, its top row first. Drawn
// blended only over the rows that hold anything, which costs a software rasteriser less than one more read for every
// pixel of the pass that smooths the scene's edges. It is read through a sampler that does not filter, at a place that is
// interpolated: one worked out for each pixel costs more.
uniform sampler2D overlay;
noperspective passed vec2 overlayPlace;

#ifndef VERTEX
void main() {
  result = texture(overlay, overlayPlace);
}
#endif
